using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>Opens a chapter's final chest and offers its coins. After the claim the chest is closed again.</summary>
public sealed class ChallengeFinishChestPanel : Singleton<ChallengeFinishChestPanel>
{
    public const string StartTrigger = "Start";
    public const string RestartTrigger = "Restart";
    public const string BonusAnimation = "bonus";

    Action? _claimListener;

    public ChallengeFinishChestPanel() => DontDestroyOnLoad = AutoInitializeOnStart = false;

    /// <summary>"Start" opens the chest, "Restart" closes it.</summary>
    public required Animator Animator { get; init; }

    public required Label RewardText { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>The rigs that the panel's animation sets going, by index.</summary>
    public required IReadOnlyList<Rig> Skeletons { get; init; }

    public override void Initialize() =>
        DebugSystem.LogError("[ChallengeFinishChestPanel] - You must use the initialization method with parameters.");

    /// <param name="onClaim">Runs once, on the first claim; then the panel resets.</param>
    public void Initialize(int reward, Action onClaim)
    {
        // An opening that was never claimed must not pay along with this one.
        RemoveClaimListener();
        _claimListener = onClaim + Reset;
        ClaimButton.Clicked += _claimListener;
        ClaimButton.Node.Active = true;
        RewardText.Text = reward.Grouped();
        Animator.SetTrigger(StartTrigger);
    }

    /// <summary>Takes the claim back and closes the chest.</summary>
    public void Reset()
    {
        RemoveClaimListener();
        ClaimButton.Node.Active = false;
        Animator.SetTrigger(RestartTrigger);
    }

    /// <summary>Called by the panel's animation.</summary>
    public void StartAnimation(int index) => Skeletons[index].Play(BonusAnimation);

    protected override void OnDestroy() => RemoveClaimListener();

    void RemoveClaimListener()
    {
        ClaimButton.Clicked -= _claimListener;
        _claimListener = null;
    }
}
