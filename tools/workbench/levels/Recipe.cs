using System.Runtime.CompilerServices;
using Velmora.Workbench.Levels.Shapes;

namespace Velmora.Workbench.Levels;

/// <summary>One layout: a shape, and what is put on it.</summary>
public sealed class Table(Shape shape, Touch[]? touches = null, [CallerArgumentExpression(nameof(shape))] string shapeName = "")
{
    public string ShapeName => shapeName;

    public LayoutDraft Draft() => new(shape, touches ?? []);
}

/// <summary>What a level is made of. How hard it is stands in <see cref="Balance"/>.</summary>
public sealed record Recipe(Table Table, params SeriesType[] Series)
{
    /// <summary>Dealt after <see cref="Table"/>, which makes it a multi-layout challenge.</summary>
    public Table[] Then { get; init; } = [];

    /// <summary>The run of cards that a series challenge asks for.</summary>
    public SeriesChallengeTypeCard[] Run { get; init; } = [];

    /// <summary>The blocker that a blockers challenge counts.</summary>
    public CardBlockerType Hunt { get; init; }

    /// <summary>Dealt in place of <see cref="Table"/> the first time that the level is played.</summary>
    public Table? FirstVisit { get; init; }

    public bool LastCardTrap { get; init; }

    public ChallengeType Challenge =>
        Then.Length > 0 ? ChallengeType.MultiLayout
        : Run.Length > 0 ? ChallengeType.Series
        : Hunt != CardBlockerType.None ? ChallengeType.Blockers
        : ChallengeType.None;
}

/// <param name="MapLevel">The number, from 1, of the map level beside which it stands.</param>
public sealed record Chapter(int MapLevel, bool AbovePath, Recipe[] Levels);

public sealed record Region(Recipe[] Levels, Chapter[] Chapters);
