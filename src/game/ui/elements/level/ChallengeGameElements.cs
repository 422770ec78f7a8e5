/*
 * Picks one of three displays from the level's challenge type on the first frame and switches on
 * only that one. Blockers and layouts each hand a TextCounter a getter for the starting number and
 * an event for later ones. A series instead builds a row of goals, and keeps their marks in a list
 * that the progress event lights from the front.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Level;

/// <summary>A goal that counts down.</summary>
public sealed record ChallengeGameElement(Node ParentGO, Image Image, TextCounter TextCounter);

/// <summary>The tick inside the icon of one series goal.</summary>
public sealed class ChallengeSeriesMark : Component;

/// <summary>Shows the goal of a challenge level and how near it is. Its widgets are built inactive.</summary>
public sealed class ChallengeGameElements(ChallengeIconsSettings iconsSettings) : Component
{
    readonly List<Node> _seriesMarks = [];

    public required ChallengeGameElement Blockers { get; init; }

    public required ChallengeGameElement MultiLayout { get; init; }

    /// <summary>A row that grows with the goals put into it.</summary>
    public required Node Series { get; init; }

    public required Template SeriesGoalPrefab { get; init; }

    protected override void OnStart()
    {
        var level = GameProcessController.Instance;
        switch (level.Challenge)
        {
            // A challenge type without a case here leaves the widgets as they were built.
            case ChallengeType.Blockers: InitializeBlockers(level); break;
            case ChallengeType.MultiLayout: InitializeMultiLayout(level); break;
            case ChallengeType.Series: InitializeSeries(level); break;
        }
    }

    void InitializeBlockers(GameProcessController level)
    {
        var mechanic = level.ChallengeBlockersMechanic;
        Blockers.ParentGO.Active = true;
        Blockers.Image.Sprite = iconsSettings.GetIconBlocker(level.ChallengeBlockerType);
        Blockers.TextCounter.Initialize(
            () => mechanic.BlockersCount,
            show => mechanic.OnBlockersCountChanged += show,
            show => mechanic.OnBlockersCountChanged -= show);
    }

    void InitializeMultiLayout(GameProcessController level)
    {
        MultiLayout.ParentGO.Active = true;
        // The getter only gives the first number, one less than the layouts: three layouts start
        // at 2. Later numbers are whatever the event passes.
        MultiLayout.TextCounter.Initialize(
            () => level.Level.CardsLayoutAssets.Count - 1,
            show => level.OnLayoutIndexChanged += show,
            show => level.OnLayoutIndexChanged -= show);
    }

    void InitializeSeries(GameProcessController level)
    {
        Series.Active = true;
        foreach (var condition in level.Level.seriesChallengeTypeList)
        {
            var goal = SeriesGoalPrefab.Instantiate(Series).Having(out ChallengeSeriesMark mark);
            goal.Get<Image>().Sprite = iconsSettings.GetIconSeriesSuit(condition);
            // Kept in the order of the level's conditions, because UpdateSeries matches marks to
            // progress by index.
            _seriesMarks.Add(mark.Node);
        }
        level.SeriesController.OnChallengeSeriesProgressChanges += UpdateSeries;
        // Puts out the marks before any progress is reported.
        UpdateSeries(0);
    }

    void UpdateSeries(int count)
    {
        // With a count of 2, marks 0 and 1 are lit and the rest are off; a lower count puts marks
        // out again.
        foreach (var (i, mark) in _seriesMarks.Index()) mark.Active = i < count;
    }
}
