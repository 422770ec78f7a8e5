/*
 * Turns one recipe and its balance numbers into the JSON texts of a level file and of the layout
 * files it refers to. The drafts are made once, along with the object, and the deck, the blocker
 * counts and the layout texts are all read from them. Write is lazy, so enumerating it again
 * builds the texts again.
 */
namespace Velmora.Workbench.Levels;

/// <summary>The level file and the layout files of one recipe.</summary>
public sealed class LevelFiles(string name, Recipe recipe, Balance balance)
{
    const int PreBoostersOffered = 4;

    static readonly (BoosterType Booster, CardBlockerType Blocker)[] Removers =
        [(BoosterType.Boomerang, CardBlockerType.Simple), (BoosterType.Scissors, CardBlockerType.Bomb)];

    /// <summary>
    /// The table goes first, so index 0 is the layout whose DeckTop begins the level's deck.
    /// Drafting runs the touches, so a shape with too few fitting cards throws here.
    /// </summary>
    readonly List<LayoutDraft> _drafts = [.. recipe.Then.Prepend(recipe.Table).Select(table => table.Draft())];
    /// <summary>
    /// Kept out of _drafts, so that it neither adds to the blocker counts nor makes the level
    /// multi-layout.
    /// </summary>
    readonly LayoutDraft? _firstVisit = recipe.FirstVisit?.Draft();

    /// <summary>Paths under the content folder, and their texts.</summary>
    /// <param name="unlocked">Whether the player has a pre-booster by the time that the level opens.</param>
    public IEnumerable<(string Path, string Text)> Write(Func<BoosterType, bool> unlocked)
    {
        yield return ($"levels/{name}.json", JsonText.Of(Level(unlocked)));
        foreach (var (index, draft) in _drafts.Index()) yield return ($"levels/{LayoutPath(index)}", JsonText.Of(draft.Layout));
        if (_firstVisit != null) yield return ($"levels/{FirstVisitPath}", JsonText.Of(_firstVisit.Layout));
    }

    string FirstVisitPath => $"layouts/{name}-first.json";

    /// <summary>
    /// Relative to the levels folder, as the level file stores it; Write puts the folder in front.
    /// One table gives name.json, two give name-a.json and name-b.json.
    /// </summary>
    string LayoutPath(int index) => _drafts.Count == 1 ? $"layouts/{name}.json" : $"layouts/{name}-{(char)('a' + index)}.json";

    // Null leaves a field out, and so at its default.
    object Level(Func<BoosterType, bool> unlocked)
    {
        var challenge = recipe.Challenge != ChallengeType.None;
        var hunts = recipe.Hunt != CardBlockerType.None;
        // The property names and their order go into the file as they stand, so renaming one
        // changes the format.
        return new
        {
            Description = string.Join(", ", recipe.Then.Prepend(recipe.Table).Select(table => table.ShapeName)),
            IsChallengeLevel = TrueOrNull(challenge),
            Challenge = challenge ? $"{recipe.Challenge}" : null,
            CardsLayoutAsset = _drafts.Count == 1 ? LayoutPath(0) : null,
            CardsLayoutAssets = _drafts.Count > 1 ? _drafts.Select((_, index) => LayoutPath(index)) : null,
            DeckConfiguration = Deck(_drafts[0]),
            SeriesOrder = Names(recipe.Series),
            PreBoosters = Names(PreBoosters(unlocked)),
            StarCosts = new StarThresholds(balance.stars[0], balance.stars[1], balance.stars[2]),
            blockerChallengeType = hunts ? $"{recipe.Hunt}" : null,
            blockerChallengeCount = hunts ? CountOf(recipe.Hunt) : (int?)null,
            seriesChallengeTypeList = recipe.Run.Length > 0 ? Names(recipe.Run) : null,
            CardsToUseful = balance.cardsToUseful,
            NeedSpecialFirstLayout = TrueOrNull(_firstVisit != null),
            CardsLayoutAssetSpecialFirstLayout = _firstVisit != null ? FirstVisitPath : null,
            DeckConfigurationSpecialFirstLayout = _firstVisit != null ? Deck(_firstVisit) : null,
            SeriesOrderSpecialFirstLayout = _firstVisit != null ? Names(recipe.Series) : null,
            SimplifyingSpecialFirstLayout = TrueOrNull(_firstVisit != null),
            NeedExtendedEventsForMetrica = TrueOrNull(_firstVisit != null || recipe.LastCardTrap),
            LastCardTrap = TrueOrNull(recipe.LastCardTrap),
        };
    }

    /// <summary>
    /// One entry for each fixed card, in order, then a single random entry for the rest: a deck of
    /// 20 with the top "6c" gives one fixed card and a random entry with a Count of 19.
    /// </summary>
    IEnumerable<object> Deck(LayoutDraft draft)
    {
        var top = Faces.Parse(draft.DeckTop);
        foreach (var card in top)
        {
            var face = new { type = $"{card.type}", suit = $"{card.suit}" };
            yield return new { Configuration = new { Random = false, Properties = face }, Count = 1 };
        }
        if (balance.deck > top.Count) yield return new { Configuration = new { Random = true }, Count = balance.deck - top.Count };
    }

    /// <summary>The boomerang and the scissors take the last places where the table has work for them.</summary>
    IEnumerable<BoosterType> PreBoosters(Func<BoosterType, bool> unlocked)
    {
        // A remover must be unlocked and have at least one blocker on the dealt tables. With one
        // such remover, at most the first three defaults stay ahead of it; with two, the first
        // two.
        var removers = Removers.Where(row => unlocked(row.Booster) && CountOf(row.Blocker) > 0).Select(row => row.Booster).ToList();
        return new LevelConfiguration().PreBoosters.Take(PreBoostersOffered - removers.Count).Concat(removers);
    }

    int CountOf(CardBlockerType blocker) => _drafts.Sum(draft => draft.Cards.Count(card => card.conf.Properties.blockerType == blocker));

    /// <summary>
    /// JsonText leaves out null fields at the top level, so a false is not written at all.
    /// </summary>
    static bool? TrueOrNull(bool value) => value ? true : null;

    static IEnumerable<string> Names<T>(IEnumerable<T> values) where T : Enum => values.Select(value => $"{value}");
}
