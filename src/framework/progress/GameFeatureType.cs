namespace Ostrel.Progress;

/// <summary>Features that unlock with progress. Each value is the <see cref="NameHash"/> of the name.</summary>
public enum GameFeatureType
{
    GameBoosters = -1299297829,
    GameBoosterUniversal = 1926023365,
    MagicChest = 359730610,
    MagicChestOnVictoryPanel = -27128069,
    PreBoosterLightning = 1625230473,
    PreBoosterUniversal = -1771904062,
    PreBoosterRandom = -1852714498,
    PreBoosterSuit = -1757928412,
    PreBoosterBoomerang = 1896272081,
    OfferFacebook = 369534628,
    PreBoosterScissors = -2143709118,
    None = 1414246128,
}
