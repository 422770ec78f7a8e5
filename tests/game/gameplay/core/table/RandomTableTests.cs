using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

/// <summary>Random tables of every kind of card, played by an impatient player with every booster.</summary>
public sealed class RandomTableTests
{
    const int TablesPerSeed = 6;
    const int Bursts = 12;

    static readonly string[] Cards =
    [
        "?", "?", "?", "?", "?", "?", "W", "*H", "?:simple", "?:bomb9", "?:bomb30", "?:hourglass2", "?:jellyfish2", "?:shark", "?:fishes",
        "?:treasure", "?:bird", "volcano", "magnetRed", "magnetBlack",
    ];

    static readonly string[] Buried = ["+1", "+3", "+5", "random", "stars"];
    static readonly string[] Lianas = ["lockRed>liana>?", "lockBlack>lockHeart>liana>+2>?"];
    static readonly string[] Buttons = ["Hud/Undo", "Hud/Undo", "Hud/Wild", "Hud/Wild", "DeckEmpty/ExtraCards"];

    static readonly BoosterType[] PreBoosters =
        [BoosterType.Lightning, BoosterType.Universal, BoosterType.Random, BoosterType.Suit, BoosterType.Boomerang, BoosterType.Scissors];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_is_clicked_whenever_the_table_comes_to_a_sound_rest(int seed)
    {
        using var game = new TestGame(seed);
        var (chance, events) = (new Generator(seed), game.RecordEvents());
        Economics.Instance.AddCoins(10_000_000);

        for (var table = 0; table < TablesPerSeed; table++)
        {
            var level = RandomLevel(chance);
            foreach (var booster in PreBoosters.Where(_ => chance.Range(0, 4) == 0))
            {
                BoostersSystem.Instance.AddBoosters(booster, 1);
                BoostersSystem.Instance.TryToActivatePreBooster(booster);
            }
            game.Load(level);
            events.Clear();

            for (var burst = 0; burst < Bursts && !GameProcessController.Instance.IsOver; burst++)
            {
                for (var clicks = chance.Range(1, 14); clicks > 0 && !GameProcessController.Instance.IsOver; clicks--) Act(game, chance);
                game.Settle();
                var endings = events.Count(type => type is GlobalEventType.LevelVictory or GlobalEventType.ZarvoOnOpenDefeatPanel);
                List<string> problems = [.. TableAudit.Violations(game), .. game.Errors];
                if (endings != (GameProcessController.Instance.IsOver ? 1 : 0)) problems.Add($"the level has ended {endings} times");
                Assert.True(problems.Count == 0, $"Table {table} ({level.Description}), burst {burst}: {string.Join("; ", problems)}");
            }
        }
    }

    static LevelConfiguration RandomLevel(Generator chance)
    {
        var deck = Enumerable.Range(0, chance.Range(1, 12)).Select(_ => chance.Range(0, 8) == 0 ? "W" : "?");
        var level = TableScript.Level("", string.Join(' ', deck));
        level.CardsLayoutAssets = [RandomLayout(chance), RandomLayout(chance)];
        level.CardsLayoutAsset = level.CardsLayoutAssets[0];
        level.Description = string.Join(" / ", level.CardsLayoutAssets.Select(layout => layout.Name));
        level.SeriesOrder = [chance.Pick(Enum.GetValues<SeriesType>()), SeriesType.AdditionalCards];
        (level.Simplifying, level.LastCardTrap) = (chance.Range(0, 2) == 0, chance.Range(0, 4) == 0);
        if (chance.Range(0, 4) == 0) (level.IsChallengeLevel, level.Challenge) = (true, ChallengeType.MultiLayout);
        return level;
    }

    static TextAsset RandomLayout(Generator chance)
    {
        var piles = Enumerable.Range(0, chance.Range(1, 8)).Select(_ => string.Join('>', Enumerable.Range(0, chance.Range(1, 5))
            .Select(depth => chance.Pick(depth > 0 && chance.Range(0, 5) == 0 ? Buried : Cards)))).ToList();
        if (piles.Count > 3 && chance.Range(0, 3) == 0) piles.Add(chance.Pick(Lianas));
        return TableScript.Layout(string.Join(' ', piles));
    }

    static void Act(Driver game, Generator chance)
    {
        var table = game.Table;
        var promising = table.Layout.Cards.FindAll(
            card => card.FitsBaseNow || (card.IsFree && (card.IsSharkBlocked || card.IsBonusMagnet)));
        switch (chance.Range(0, 10))
        {
            case < 6 when promising.Count > 0: game.Click(chance.Pick(promising).Node); break;
            case 6 when table.CardsInLayoutCount > 0: game.Click(chance.Pick(table.Layout.Cards).Node); break;
            case < 3 or 7 when table.CardsInDeckCount > 0: game.Tap("deck"); break;
            default: game.TryPress(chance.Pick(Buttons)); break;
        }
        game.Step(chance.Pick([0, 1, 5, 12, 20, 24, 30, 45]));
    }
}
