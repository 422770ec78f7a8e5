using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.UI.Controllers.Results;

/// <summary>Counts up the coins of a lost level, or ticks off a challenge's goals. It must be active from the start.</summary>
public sealed class DefeatPanel : Component
{
    const float SecondsPerLine = 1;

    bool _wasStep;

    public required Progressor CoinsEarnedOnLevelProgressor { get; init; }

    public required Progressor CoinsTotalProgressor { get; init; }

    public required Node SimpleFrame { get; init; }

    /// <summary>Shown in place of <see cref="SimpleFrame"/> on a challenge level.</summary>
    public required IReadOnlyList<Node> ChallengeFrames { get; init; }

    public required Node RestartButton { get; init; }

    public required Image UseAllCardsMark { get; init; }

    public required Image CarryQuestMark { get; init; }

    public required Sprite YesSprite { get; init; }

    public required Sprite NoSprite { get; init; }

    /// <summary>Shown when the level has cost a life.</summary>
    public required Node BrokenHeart { get; init; }

    public void Initialize()
    {
        var level = GameProcessController.Instance;
        var challenge = level.Challenge != ChallengeType.None;
        BrokenHeart.Active = _wasStep;
        foreach (var frame in ChallengeFrames) frame.Active = challenge;
        SimpleFrame.Active = RestartButton.Active = !challenge;
        UseAllCardsMark.Sprite = level.LayoutEmpty ? YesSprite : NoSprite;
        CarryQuestMark.Sprite = level.ChallengeComplete ? YesSprite : NoSprite;

        SoundSystem.Instance.PlaySoundUnscaled(Sound.Defeat);
        if (!challenge) StartRoutine(Count(CoinsLevelController.Instance.CoinsEarnedOnLevel));
    }

    protected override void OnStart() => this.Listen(GlobalEventType.GameStep, () => _wasStep = true);

    IEnumerable<Wait> Count(int earned)
    {
        CoinsEarnedOnLevelProgressor.SetValue(earned);
        if (earned > 0) yield return Wait.Seconds(SecondsPerLine);
        CoinsTotalProgressor.SetValue(earned);
    }
}
