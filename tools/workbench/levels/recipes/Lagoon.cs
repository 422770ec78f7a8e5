/*
 * Builds one Region from a list of level recipes and two chapters. A recipe pairs a shape with the
 * touches laid on it, then names its series. The properties compute their value on every read, so
 * nothing is kept between reads and their order in the class does not matter. Shape names resolve
 * through the static usings, so a name that two shape classes shared would be ambiguous here.
 */
using static Velmora.Configuration.Levels.SeriesType;
using static Velmora.Workbench.Levels.Shapes.CurvedShapes;
using static Velmora.Workbench.Levels.Shapes.FigureShapes;
using static Velmora.Workbench.Levels.Shapes.GridShapes;
using static Velmora.Workbench.Levels.Special;
using static Velmora.Workbench.Levels.Touches;
using Goal = Velmora.Configuration.Challenges.SeriesChallengeTypeCard;

namespace Velmora.Workbench.Levels.Recipes;

/// <summary>Levels 1 to 20: the move, the deck and series, then the first blockers and bonuses.</summary>
public static class Lagoon
{
    const SeriesType Cards = SeriesType.AdditionalCards, Wilds = UniversalSuits;

    public static Region Region => new(Levels, [FirstChapter, SecondChapter]);

    /// <summary>
    /// A recipe holds no number, so only its place ties it to a level, and an insertion shifts all
    /// that follow. Introduce marks the first use of a touch: Planks enter at 9 and return from 10
    /// on. The scripts of levels 1 and 2 name one card per spot, 10 for Pyramid and 12 for
    /// TwinPeaks, so shape and script must change together. Level 3 names 9 of the 18 in
    /// ThreeHills.
    /// </summary>
    static Recipe[] Levels =>
    [
        /*  1 */ new(new(Pyramid, [Script("6h 7s 8d 9c 10h Js Qd Kc Ah 2s", deck: "5c 7d 9h Jc Kd 3h 8s 10c Qh 6d As")])),
        /*  2 */ new(new(TwinPeaks, [Script("Qh Js 10d 3c 4h 5s 6d 7c Kh Ac 8h 2d", deck: "Kc 2h Qs 5d 9s 7h Jd 3s As 6c 9h 4d 10c")])),
        /*  3 */ new(new(ThreeHills, [Script("5h 6s 7d 8c Qh Ks 2d Jc Qs", deck: "4c")]), Coins),
        /*  4 */ new(new(ThreeFans), Coins),
        /*  5 */ new(new(Fish), Coins, Cards),
        /*  6 */ new(new(Bridge), Cards, Coins),
        /*  7 */ new(new(Diamonds, [Introduce(Extra(3))]), Coins),
        /*  8 */ new(new(Boat, [Peeking(Extra(2))]), Coins, Wilds),
        /*  9 */ new(new(Rainbow, [Introduce(Planks), Deep(Planks, 2)]), Cards),
        /* 10 */ new(new(ThreePeaks, [Front(Planks, 2), Peeking(Extra(3))]), Coins, Cards),
        /* 11 */ new(new(Palm, [Behind(Planks, 2), Peeking(Extra(2))]), Wilds),
        /* 12 */ new(new(Crown, [Introduce(Treasure), Deep(Treasure, 2)]), Coins, Cards),
        /* 13 */ new(new(Castle, [Introduce(Bomb(9))]), Coins),
        /* 14 */ new(new(Sunrise, [Front(Planks, 2), Behind(Treasure)]), Cards, Wilds),
        /* 15 */ new(new(Zigzag, [Deep(Bomb(12)), Behind(Treasure, 2)]), Coins),
        /* 16 */ new(new(TwinFans, [Deep(Treasure, 2), Behind(Planks, 2)]), Coins, Cards),
        /* 17 */ new(new(Crab, [Front(Bomb(14)), Behind(Planks, 2), Peeking(Extra(3))]), Wilds),
        /* 18 */ new(new(Wings, [Introduce(Bird), Deep(Bird, 2)]), Coins, Cards),
        /* 19 */ new(new(Garland, [Behind(Bird, 2), Front(Planks, 2), Deep(Treasure)]), Cards),
        /* 20 */ new(new(Temple, [Front(Bird), Deep(Bomb(12), 2), Behind(Planks, 2), Peeking(Extra(3))]), Coins, Cards, Wilds),
    ];

    /// <summary>
    /// Its touches are ones that Levels introduces by level 14, the MapLevel given here: Extra at
    /// 7, Planks at 9, Bomb at 13.
    /// </summary>
    static Chapter FirstChapter => new(MapLevel: 14, AbovePath: true,
    [
        new(new(ThreeHills), Coins) { Run = [Goal.Any, Goal.Any, Goal.Any, Goal.Any] },
        new(new(Heart, [Front(Planks), Behind(Planks, 2), Deep(Planks, 2)]), Cards) { Hunt = CardBlockerType.Simple },
        new(new(Pyramid), Coins, Cards) { Then = [new(TwinPeaks)] },
        new(new(Wall, [Peeking(Extra(3))]), Coins) { Run = [Goal.Red, Goal.Any, Goal.Black] },
        new(new(Flowers, [Front(Bomb(14)), Behind(Bomb(12), 2)]), Coins, Cards) { Hunt = CardBlockerType.Bomb },
    ]);

    /// <summary>
    /// Each entry sets exactly one of Run, Hunt and Then. A hunted blocker must also be among the
    /// touches of its own layout: Simple goes with Planks, and Bomb with Bomb.
    /// </summary>
    static Chapter SecondChapter => new(MapLevel: 19, AbovePath: true,
    [
        new(new(Diamonds, [Peeking(Extra(2), 2)]), Cards) { Then = [new(Pyramid, [Front(Bird)])] },
        new(new(Peacock, [Front(Planks, 2), Deep(Planks, 4)]), Coins, Wilds) { Hunt = CardBlockerType.Simple },
        new(new(Gate, [Deep(Treasure, 2)]), Cards) { Run = [Goal.Red, Goal.Red, Goal.Any] },
        new(new(Turtle, [Behind(Bomb(13), 2), Deep(Bomb(11)), Front(Bird)]), Coins) { Hunt = CardBlockerType.Bomb },
        new(new(TwinPeaks, [Front(Planks, 2)]), Cards, Wilds) { Then = [new(ThreeFans, [Deep(Treasure, 2)])] },
    ]);
}
