using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>Opens a chapter's final chest and offers its coins.</summary>
public sealed class ChallengeFinishChestPanel : Singleton<ChallengeFinishChestPanel>
{
    public const string StartTrigger = "Start";

    Action? onClaim;

    public ChallengeFinishChestPanel() => DontDestroyOnLoad = AutoInitializeOnStart = false;

    /// <summary>It starts over, with the chest closed, each time the panel is shown.</summary>
    public required Animator Animator { get; init; }

    public required Label RewardText { get; init; }

    public required Button ClaimButton { get; init; }

    public override void Initialize() =>
        DebugSystem.LogError("[ChallengeFinishChestPanel] - You must use the initialization method with parameters.");

    public void Initialize(int reward, Action claim)
    {
        onClaim = claim;
        RewardText.Text = reward.Grouped();
        ClaimButton.Node.Active = true;
        Animator.SetTrigger(StartTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimButton.Clicked += Claim;
    }

    void Claim()
    {
        var claim = onClaim;
        onClaim = null;
        ClaimButton.Node.Active = false;
        claim?.Invoke();
    }
}
