namespace Velmora.Configuration.Cards;

public sealed class CardsSettings : SettingsAsset
{
    /// <summary>World units a second, for moves whose duration follows their distance.</summary>
    public float cardsMovingSpeed = 5;

    /// <summary>Seconds, for moves that take a fixed time.</summary>
    public float ConstantDurationOfMovement = 0.5f;
}
