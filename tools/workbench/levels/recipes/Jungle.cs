/*
 * Holds the recipes of one region as plain data: a list of levels and two challenge chapters.
 * Nothing is laid out here, because each touch is only a delegate that runs when its table is
 * drafted. Touches run in the order written, and a card taken by one is passed over by the next,
 * so reordering a row can move its specials to other cards. A row that asks for more fitting cards
 * than its shape has left fails at drafting.
 */
using static Velmora.Configuration.Levels.SeriesType;
using static Velmora.Workbench.Levels.Shapes.CurvedShapes;
using static Velmora.Workbench.Levels.Shapes.FigureShapes;
using static Velmora.Workbench.Levels.Shapes.GridShapes;
using static Velmora.Workbench.Levels.Special;
using static Velmora.Workbench.Levels.Touches;
using Goal = Velmora.Configuration.Challenges.SeriesChallengeTypeCard;

namespace Velmora.Workbench.Levels.Recipes;

/// <summary>Levels 41 to 60: lianas and their locks, and everything together.</summary>
public static class Jungle
{
    /// <summary>
    /// Short names that keep the rows below narrow; both are series rewards given after the table,
    /// in the order in which they are to be written.
    /// </summary>
    const SeriesType Cards = SeriesType.AdditionalCards, Wilds = UniversalSuits;

    /// <summary>
    /// Computed on each read, like the lists below. As static fields they would be initialised in
    /// textual order, and this one would take the others while they were still null.
    /// </summary>
    public static Region Region => new(Levels, [FirstChapter, SecondChapter]);

    /// <summary>
    /// The numbers in front are only labels, and a recipe holds none, so its place in the list is
    /// all that tells its level. Lianas lead their rows because they cover cards and so change
    /// which are free: in 46 the liana and its lock are laid at (0, 162), then Front takes a pair
    /// still free and Peeking a covered pair. The key "Qs" is placed after all touches, on an
    /// untaken card that the lock does not hold.
    /// </summary>
    static Recipe[] Levels =>
    [
        /* 41 */ new(new(Temple, [IntroduceLiana(0, 174)]), Coins, Cards),
        /* 42 */ new(new(Palm, [Front(Bomb(14)), Deep(Bomb(11), 2), Behind(Volcano)]), Wilds),
        /* 43 */ new(new(ThreePeaks, [Liana(-456, 162, LianaLockType.Red, "9d"), Liana(456, 162, LianaLockType.Black, "4s")]),
                     Coins, Cards),
        /* 44 */ new(new(Flowers, [Behind(Planks, 2), Deep(Treasure, 2)]), Cards, Wilds)
                     { FirstVisit = new(Diamonds, [Script("2s 3s 4s 5s", deck: "Ah 9d Jc")]) },
        /* 45 */ new(new(Zigzag, [Deep(Volcano, 2), Front(Jellyfish(7), 2), Behind(Hourglass(3), 2)]), Coins),
        /* 46 */ new(new(Gate, [Liana(0, 162, LianaLockType.Spade, "Qs"), Front(Planks, 2), Peeking(Extra(2), 2)]), Cards, Coins),
        /* 47 */ new(new(Butterfly, [Behind(Bird, 2), Deep(Bomb(12), 2)]), Coins, Wilds) { LastCardTrap = true },
        /* 48 */ new(new(Wall, [Liana(0, 160, LianaLockType.King, "Kd"), HungryShark]), Cards),
        /* 49 */ new(new(Wings, [Front(Magnet(CardColor.Black)), Behind(Jellyfish(6), 2), Deep(Surprise, 2)]), Coins, Cards),
        /* 50 */ new(new(Bridge, [Liana(0, 162, LianaLockType.Diamond, "5d"), Front(Bomb(15)), Behind(Treasure, 2)]), Coins,
                     Cards, Wilds),
        /* 51 */ new(new(TwinFans, [Front(Hourglass(4), 2), Behind(Planks, 2), Deep(Volcano)]), Wilds),
        /* 52 */ new(new(Stairs, [Liana(-500, 162, LianaLockType.Club, "8c"), Liana(500, 162, LianaLockType.Heart, "3h")]),
                     Coins, Cards),
        /* 53 */ new(new(Pinwheels, [Front(Jellyfish(8), 2), Front(Bird, 2), Behind(Planks, 4)]), Cards),
        /* 54 */ new(new(Crown, [Front(Shark, 2), Front(Fishes, 2), Deep(Bomb(11), 2), Peeking(Extra(5))]), Coins, Wilds),
        /* 55 */ new(new(Lattice, [Behind(Magnet(CardColor.Red)), Front(Planks, 2), Behind(Hourglass(3), 2)]), Cards, Coins)
                     { LastCardTrap = true },
        /* 56 */ new(new(Castle, [Liana(0, 162, LianaLockType.Ace, "Ah"), Behind(Jellyfish(7), 2), Front(Treasure, 2)]), Coins, Cards),
        /* 57 */ new(new(Shell, [Deep(Bomb(12), 2), Behind(Surprise)]), Cards, Wilds)
                     { FirstVisit = new(Crown, [Script("Kd Qd Jd 10d 9d", deck: "Ac 4h 6s"), Behind(Surprise)]) },
        /* 58 */ new(new(Crater, [Liana(0, 162, LianaLockType.Black, "Jc"), Front(Planks, 2), Peeking(Extra(3), 2)]), Coins),
        /* 59 */ new(new(Gem, [Front(Volcano), Behind(Jellyfish(6), 2), HungryShark, Deep(Bomb(11))]), Coins, Cards, Wilds),
        /* 60 */ new(new(Rabbit, [Front(Bird), Behind(Treasure, 2), Deep(Planks, 2), Behind(Bomb(13), 2),
                     Deep(Magnet(CardColor.Red))]), Coins, Cards, Wilds),
    ];

    /// <summary>
    /// The initialiser decides the kind of challenge: Then, Run or Hunt, in that order of
    /// precedence. A hunt's goal is counted from the drafted cards, so the touches set it: two
    /// locks in the first level, and 2 + 2 = 4 bombs in the fourth.
    /// </summary>
    static Chapter FirstChapter => new(MapLevel: 44, AbovePath: true,
    [
        new(new(Wall, [Liana(-380, 160, LianaLockType.Red, "6h"), Liana(380, 160, LianaLockType.Black, "10s")]), Coins, Cards)
            { Hunt = CardBlockerType.LianaLock },
        new(new(Goblets, [Behind(Treasure, 2)]), Cards) { Run = [Goal.Spade, Goal.Any, Goal.Red] },
        new(new(TwinPeaks, [Front(Magnet(CardColor.Red))]), Cards, Wilds) { Then = [new(Rainbow, [Deep(Surprise)])] },
        new(new(Ring, [Front(Bomb(15), 2), Deep(Bomb(11), 2), Behind(Volcano)]), Coins) { Hunt = CardBlockerType.Bomb },
        new(new(ThreePeaks, [Behind(Planks, 2)]), Coins, Cards)
            { Run = [Goal.Any, Goal.Any, Goal.Any, Goal.Any, Goal.Any, Goal.Any] },
    ]);

    /// <summary>
    /// The first hunt counts 2 + 4 + 2 = 8 planks, so changing a count there changes the goal too.
    /// The second level deals three tables, and so gets layout files ending in -a, -b and -c.
    /// </summary>
    static Chapter SecondChapter => new(MapLevel: 54, AbovePath: true,
    [
        new(new(Boat, [Front(Planks, 2), Behind(Planks, 4), Deep(Planks, 2)]), Cards, Wilds) { Hunt = CardBlockerType.Simple },
        new(new(Diamonds, [Front(Volcano)]), Cards)
            { Then = [new(Pyramid, [Peeking(Extra(5))]), new(TwinPeaks, [Front(Bomb(12))])] },
        new(new(Crater, [Deep(Treasure, 2)]), Coins, Cards) { Run = [Goal.Queen, Goal.Any] },
        new(new(Gate, [Liana(-400, 162, LianaLockType.Diamond, "2d"), Liana(400, 162, LianaLockType.Club, "9c")]), Coins, Wilds)
            { Hunt = CardBlockerType.LianaLock },
        new(new(ThreeHills, [Front(Shark), Front(Fishes)]), Coins, Cards, Wilds)
            { Then = [new(Crown, [Front(Bird), Behind(Jellyfish(7), 2)])] },
    ]);
}
