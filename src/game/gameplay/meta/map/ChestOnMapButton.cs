using Velmora.Tutorial;

namespace Velmora.Gameplay.Meta.Map;

/// <summary>A chest on the path of the map or of a chapter. One listener of the static events serves every chest.</summary>
public sealed class ChestOnMapButton : Component
{
    static readonly RunLocal<Action<int>?> Clicked = new();
    static readonly RunLocal<Action<ChallengeIndexStruct>?> ChallengeClicked = new();
    static readonly RunLocal<Action<CollectionsWallet>?> WalletClicked = new();

    Routine _attention = Routine.Finished;

    /// <summary>With the index of the map level behind the chest.</summary>
    public static event Action<int>? OnClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public static event Action<ChallengeIndexStruct>? OnClickChallenge
    {
        add => ChallengeClicked.Value += value;
        remove => ChallengeClicked.Value -= value;
    }

    /// <summary>Follows either of the other two, with the wallet that the chest holds.</summary>
    public static event Action<CollectionsWallet>? OnClickWallet
    {
        add => WalletClicked.Value += value;
        remove => WalletClicked.Value -= value;
    }

    public required Button Button { get; init; }

    public required ChestPicture Picture { get; init; }

    public required Node SimpleWalletMark { get; init; }

    public required Node SpecialWalletMark { get; init; }

    public void Initialize(int indexOnMap, bool isInteractive, bool isOpened, CollectionsWallet walletType)
    {
        Bind(indexOnMap, () => Clicked.Value?.Invoke(indexOnMap), walletType);
        InitializeLook(isInteractive, isOpened, walletType);
    }

    public void Initialize(ChallengeIndexStruct indexOnMap, bool isInteractive, bool isOpened, CollectionsWallet walletType)
    {
        Bind(indexOnMap.levelIndex, () => ChallengeClicked.Value?.Invoke(indexOnMap), walletType);
        InitializeLook(isInteractive, isOpened, walletType);
    }

    /// <summary>The chest has just been opened.</summary>
    public void Reinitialize()
    {
        Button.RemoveListeners();
        InitializeLook(isInteractive: false, isOpened: true, CollectionsWallet.None);
    }

    void Bind(int levelIndex, Action report, CollectionsWallet walletType)
    {
        Button.Node.Name = $"Chest{levelIndex + 1}";
        Button.RemoveListeners();
        Button.Clicked += report;
        Button.Clicked += () => WalletClicked.Value?.Invoke(walletType);
    }

    // Every state is set in full, because a chapter's chests come from a pool with the look of their last use.
    void InitializeLook(bool isInteractive, bool isOpened, CollectionsWallet walletType)
    {
        Picture.IsOpen = isOpened;
        Button.Interactable = isInteractive && !isOpened;
        Picture.IsGlowing = Button.Interactable;
        SimpleWalletMark.Active = !isOpened && walletType == CollectionsWallet.Simple;
        SpecialWalletMark.Active = !isOpened && walletType == CollectionsWallet.Special;

        Button.Node.Find<InteractiveTutorialElement>()?.Remove();
        Button.Node.Find<InteractiveTutorialButton>()?.Remove();
        if (Button.Interactable)
        {
            Button.Node.With(new InteractiveTutorialElement(InteractiveTutorialElement.MapChest), new InteractiveTutorialButton(Button));
        }

        _attention.Stop();
        _attention = StartRoutine(Picture.CallForAttention(Button, growth: 1.15f, shakeDegrees: 10));
    }
}
