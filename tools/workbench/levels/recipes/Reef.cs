/*
 * Builds the Region that holds twenty recipes and two chapters of five entries. The recipes use
 * shapes and touches through static usings, and a level's number follows from its place in the
 * list alone. The chapters draw on the same shapes and touches, but give each entry a goal of its
 * own through Run, Hunt or Then. Every read of a property builds its objects again.
 */
using static Velmora.Configuration.Levels.SeriesType;
using static Velmora.Workbench.Levels.Shapes.CurvedShapes;
using static Velmora.Workbench.Levels.Shapes.FigureShapes;
using static Velmora.Workbench.Levels.Shapes.GridShapes;
using static Velmora.Workbench.Levels.Special;
using static Velmora.Workbench.Levels.Touches;
using Goal = Velmora.Configuration.Challenges.SeriesChallengeTypeCard;

namespace Velmora.Workbench.Levels.Recipes;

/// <summary>Levels 21 to 40: sharks, hourglasses, volcanoes, random bonuses, jellyfish and magnets.</summary>
public static class Reef
{
    /// <summary>
    /// Compile-time names for two SeriesType values. UniversalSuits needs no prefix because of the
    /// static using of that enum.
    /// </summary>
    const SeriesType Cards = SeriesType.AdditionalCards, Wilds = UniversalSuits;

    public static Region Region => new(Levels, [FirstChapter, SecondChapter]);

    /// <summary>
    /// The first entry is level 21. A Shark touch comes with a Fishes touch of the same count, as
    /// in 31 with 2 and 2, while HungryShark is used without Fishes. A new touch is introduced
    /// before it is mixed with others: Hourglass at 24, Volcano at 27, Surprise at 30, Jellyfish at
    /// 33, Magnet at 37. The FirstVisit layout belongs to level 26 and takes no place in the count;
    /// its script names only 4 of the 18 cards in ThreeHills.
    /// </summary>
    static Recipe[] Levels =>
    [
        /* 21 */ new(new(Waves, [Introduce(Shark), Introduce(Fishes)]), Coins, Cards),
        /* 22 */ new(new(Shell, [Front(Planks, 2), Behind(Planks, 2), Peeking(Extra(3))]), Wilds),
        /* 23 */ new(new(Fish, [HungryShark, Deep(Treasure)]), Coins, Cards),
        /* 24 */ new(new(Goblets, [Introduce(Hourglass(4)), Behind(Hourglass(3), 2)]), Coins),
        /* 25 */ new(new(Anchor, [Behind(Hourglass(4), 2), Deep(Bird)]), Cards, Coins),
        /* 26 */ new(new(Gem, [Front(Bomb(13)), Behind(Planks, 2)]), Coins, Wilds)
                     { FirstVisit = new(ThreeHills, [Script("9h 10h Jh Qh", deck: "8s 3d 5c")]) },
        /* 27 */ new(new(Lattice, [Introduce(Volcano), Behind(Planks, 2)]), Cards),
        /* 28 */ new(new(Turtle, [HungryShark, Deep(Volcano)]), Coins, Cards) { LastCardTrap = true },
        /* 29 */ new(new(TwinRings, [Front(Hourglass(5), 2), Behind(Bomb(12), 2), Peeking(Extra(2), 2)]), Wilds),
        /* 30 */ new(new(Stairs, [Introduce(Surprise), Deep(Planks, 2)]), Coins),
        /* 31 */ new(new(Pinwheels, [Front(Shark, 2), Front(Fishes, 2), Behind(Treasure, 2)]), Cards, Wilds),
        /* 32 */ new(new(Smile, [Behind(Surprise), Front(Planks, 2), Behind(Bird, 2)]), Coins, Cards),
        /* 33 */ new(new(Jelly, [Introduce(Jellyfish(5)), Deep(Jellyfish(6), 2)]), Coins),
        /* 34 */ new(new(Ring, [Behind(Jellyfish(6), 2), Deep(Volcano), Peeking(Extra(2), 2)]), Cards, Coins),
        /* 35 */ new(new(Wall, [Front(Bomb(14), 2), Behind(Hourglass(3), 2), Deep(Treasure, 2)]), Coins, Wilds),
        /* 36 */ new(new(Butterfly, [HungryShark, Behind(Jellyfish(7), 2), Deep(Surprise)]), Cards),
        /* 37 */ new(new(ThreePeaks, [Introduce(Magnet(CardColor.Red)), Behind(Planks, 2)]), Coins, Cards),
        /* 38 */ new(new(Heart, [Behind(Magnet(CardColor.Black)), Deep(Hourglass(4), 2)]), Wilds),
        /* 39 */ new(new(Peacock, [Front(Jellyfish(7), 2), Behind(Bird, 2), Deep(Bomb(11))]), Coins, Cards),
        /* 40 */ new(new(Gate, [Front(Shark, 2), Front(Fishes, 2), Deep(Magnet(CardColor.Red)), Behind(Planks, 2)]), Coins,
                     Cards, Wilds),
    ];

    /// <summary>
    /// Hunts need their quarry on the table: Crab carries Shark for the Shark hunt, and Bridge asks
    /// for 2 + 2 + 3 Planks for the Simple one. A Run goal may name a suit, as Goal.Heart does, as
    /// well as a colour or Any.
    /// </summary>
    static Chapter FirstChapter => new(MapLevel: 24, AbovePath: true,
    [
        new(new(Crab, [Front(Shark, 2), Front(Fishes, 2)]), Coins, Cards) { Hunt = CardBlockerType.Shark },
        new(new(Crater, [Peeking(Extra(3))]), Coins) { Run = [Goal.Black, Goal.Black, Goal.Any] },
        new(new(ThreeFans, [Behind(Bird, 2)]), Cards, Wilds) { Then = [new(Diamonds, [Front(Planks, 2)])] },
        new(new(Bridge, [Front(Planks, 2), Behind(Planks, 2), Deep(Planks, 3)]), Cards) { Hunt = CardBlockerType.Simple },
        new(new(Zigzag, [Deep(Treasure, 2)]), Coins, Cards) { Run = [Goal.Heart, Goal.Any, Goal.Any] },
    ]);

    /// <summary>
    /// Then takes a list, so the first entry has three layouts: Pyramid, TwinPeaks and Pyramid
    /// again with another touch. The layouts in Then have touches of their own, but the series are
    /// given once, for the entire entry.
    /// </summary>
    static Chapter SecondChapter => new(MapLevel: 34, AbovePath: true,
    [
        new(new(Pyramid, [Front(Volcano)]), Cards)
            { Then = [new(TwinPeaks, [Peeking(Extra(3))]), new(Pyramid, [Front(Jellyfish(6))])] },
        new(new(Sunrise, [Front(Hourglass(3), 2)]), Coins, Wilds) { Run = [Goal.Red, Goal.Black, Goal.Any] },
        new(new(Castle, [Front(Bomb(14), 2), Deep(Bomb(11), 2), Behind(Surprise)]), Cards) { Hunt = CardBlockerType.Bomb },
        new(new(Garland, [Front(Bird)]), Coins, Cards) { Then = [new(ThreeHills, [Front(Shark), Front(Fishes)])] },
        new(new(Waves, [Front(Shark, 3), Front(Fishes, 3), Deep(Jellyfish(6), 2)]), Cards, Wilds)
            { Hunt = CardBlockerType.Shark },
    ]);
}
