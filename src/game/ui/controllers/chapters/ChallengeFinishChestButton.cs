using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Map;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>The chest at the end of a chapter's path. It opens once every level is won.</summary>
public sealed class ChallengeFinishChestButton : Component
{
    ChallengeChapterPanelController? _chapterPanelController;

    public required Button Button { get; init; }

    public required ChestPicture Picture { get; init; }

    /// <summary>What the chest promises.</summary>
    public required Node Labels { get; init; }

    /// <param name="panel">Reloads the chapter when the chest's wallet has been claimed.</param>
    /// <param name="onOpen">Pays the reward, when the player claims it.</param>
    public void Initialize(ChallengeChapterPanelController panel, int reward, bool isInteractive, bool isOpened, Action onOpen)
    {
        _chapterPanelController = panel;
        Picture.IsOpen = isOpened;
        Picture.IsGlowing = Button.Interactable = isInteractive && !isOpened;
        Labels.Active = !isOpened;
        StartRoutine(Picture.CallForAttention(Button, growth: 1.1f, shakeDegrees: 0));
        Button.Clicked += () => OnClick(reward, onOpen);
    }

    /// <summary>The chapter comes back at once, or when the chest's wallet has been claimed.</summary>
    void AfterClaim()
    {
        var collections = CollectionsSystem.Instance;
        collections.OnChestRewardedFinalChallengeChest();
        if (collections.IsWalletWaiting) _chapterPanelController!.SubscribeForCollectionWalletPanel();
        else GlobalEvents.Raise(GlobalEventType.ZarvoCloseChallengeFinishChestPanel);
    }

    void OnClick(int reward, Action onOpen)
    {
        Picture.IsOpen = true;
        Button.Interactable = false;
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenChallengeFinishChestPanel);
        ChallengeFinishChestPanel.Instance.Initialize(reward, onOpen + AfterClaim);
        CollectionsSystem.Instance.OnClickWalletFinalChallengeChest(CollectionsWallet.Special);
    }
}
