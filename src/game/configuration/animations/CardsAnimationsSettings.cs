namespace Velmora.Configuration.Animations;

/// <summary>
/// One record for each card animation. Times are seconds, scales factors, angles degrees and positions world units.
/// The content file knows the fields by these names, odd spellings included.
/// </summary>
public sealed class CardsAnimationsSettings : SettingsAsset
{
    public TransferringFromLayoutToBase TransferringFromLayoutToBase = new();
    public TransferringFromDeckToBase TransferringFromDeckToBase = new();
    public Flip Flip = new();
    public UnableToMove UnableToMove = new();
    public RiseNFade RiseAndFade = new();
    public UseSuit UseSuitPreBooster = new();
    public UseUniversal UseUniversalPreBooster = new();
    public UseRandom UseRandomPreBooster = new();
    public AttractingAttention AttractingAttention = new();
    public ActivationWild ActivationWild = new();
    public AdditionalCards AdditionalCards = new();
    public ObtainingAdditional ObtainingAdditional = new();
    public AttractingAttentionToWild AttractingAttentionToWild = new();
    public SmoothAppearance SmoothAppearance = new();
    public BombCountdown BombCountdown = new();
    public BombRemove BombRemove = new();
    public SharkRemove SharkRemove = new();
    public FishesRemove FishesRemove = new();
    public BirdRemove BirdRemove = new();
    public VolcanoRemome VolcanoRemove = new();
    public BonusStarsCard BonusStarsCard = new();
    public LianaLockRemove LianaLockRemove = new();
    public HourglassCounter HourglassCounter = new();
    public BonusMagnetRemove BonusMagnetRemove = new();
}
