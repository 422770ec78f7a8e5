/*
 * Builds the eleven sections of the developer panel's list. All returns them in their order on
 * screen, and each method pairs a heading with its commands, some with a counter. Where the
 * commands depend on the state of a system, the section creates one activator, registers cells
 * with it through ShownWith or ShownWithout, and then carries it as a component.
 */
using Velmora.DevPanel;
using Velmora.DevPanel.Commands;
using Velmora.UI.Controllers.Chests;
using static Velmora.Scenes.Overlays.Developer.DeveloperPieces;

namespace Velmora.Scenes.Overlays.Developer;

/// <summary>The developer panel's list. Resetting everything follows its order, so the levels stay ahead of the collections.</summary>
static class DeveloperSections
{
    /// <summary>
    /// Looked up on each use and not kept in a static field, so the panel gets the library that is
    /// current when it is built.
    /// </summary>
    static ContentLibrary Content => ContentLibrary.Current;

    /// <summary>
    /// The list is still empty here, as the caller adds the sections only after this returns. The
    /// reset command made in Game can therefore keep the reference, but would find no commands in
    /// it yet.
    /// </summary>
    public static Node[] All(Node list) =>
        [Game(list), Levels(), Coins(), Lives(), Boosters(), Chests(), Challenges(), Collections(), PiggyBank(), Services(), Tutorials()];

    /// <summary>
    /// The reset of everything is given red outright, so its colour does not depend on whether the
    /// command is an IPrototypeReset.
    /// </summary>
    static Node Game(Node list) => Section("developer.game", "meta/trophy", Cells(
        Command(new PrototypeVictory(), Tone.Green),
        Command(new PrototypeRestartScene()),
        Command(new PrototypeResetAll(list), Tone.Red)));

    /// <summary>
    /// The level editor is a line of its own above the grid. Commands given no tone here get it
    /// from Command: red for an IPrototypeReset, otherwise blue.
    /// </summary>
    static Node Levels() => Section("developer.levels", "ui/star", new PrototypeLevelsCounter(),
        DeveloperEditors.Level(),
        Cells(
            Command(new PrototypeUnlockAllLevels(), Tone.Green),
            Command(new PrototypeResetLevels()),
            Command(new PrototypeResetStarsOnLevels()),
            Command(new PrototypeResetExtraStarsCard()),
            Command(new PrototypeResetFirstLayouts()),
            Command(new PrototypeResetHintsOfMoves(Content.Settings<HintsOfMovesSettings>()))));

    static Node Coins() => Section("developer.coins", "ui/coin", new PrototypeCoinsCounter(), Cells(
        Command(new PrototypeAddCoins(), Tone.Green),
        Command(new PrototypeReward(), Tone.Green),
        Command(new PrototypeSetDefaultValueCoins()),
        Command(new PrototypeGiveDailyBonus(), Tone.Green),
        Command(new PrototypeResetBonusForChallengesInDailyBonus())));

    static Node Lives() => Section("developer.lives", "ui/heart", new PrototypeLivesCounter(), Cells(
        Command(new PrototypeRestoreAllLives(), Tone.Green),
        Command(new PrototypeTakeOneLife(), Tone.Red),
        Command(new PrototypeTakeAllLives(), Tone.Red)));

    /// <summary>
    /// Arguments are evaluated from left to right, so the editor's line has to stay ahead of the
    /// cells: it assigns the apply button that they hold.
    /// </summary>
    static Node Boosters() => Section("developer.boosters", "boosters/lightning",
        DeveloperEditors.Boosters(out var apply),
        Cells(apply, Command(new PrototypeResetBoosters())));

    static Node Chests()
    {
        // One activator decides between two cells that share a purpose: the command that goes to
        // the last opened chest, or the note that there is none. The other four commands are not
        // registered, so it leaves them alone.
        var opened = new PrototypeChestsInitializeElements();
        return Section("developer.chests", "shop/coins-6", Cells(
            Command(new PrototypeFillStarsChest(StarsChestController.SettingsOf(challenge: false)), Tone.Green),
            Command(new PrototypeResetStarsChest()),
            Command(new PrototypeGoToLastOpenedChest()).ShownWith(opened),
            Note("developer.noChest").ShownWithout(opened),
            Command(new PrototypeFillChallengeStarsChest(StarsChestController.SettingsOf(challenge: true)), Tone.Green),
            Command(new PrototypeResetChallengeStarsChest()))).With(opened);
    }

    static Node Challenges()
    {
        // The two commands are opposites: unlocking is offered while the challenges are out of
        // reach, resetting once they are reached.
        var reached = new PrototypeChallengesInitializeElements();
        return Section("developer.challenges", "hud/challenges", Cells(
            Command(new PrototypeChallengesUnlockLevels()).ShownWithout(reached),
            Command(new PrototypeChallengesReset()).ShownWith(reached))).With(reached);
    }

    static Node Collections()
    {
        // Until the collections are open, the command that unlocks the levels for them takes the
        // place of those registered with ShownWith. The simple wallet is on neither list and
        // carries an initializer of its own instead.
        var open = new PrototypeCollectionsInitializeElements();
        return Section("developer.collections", "hud/album", Cells(
            Command(new PrototypeUnlockLevelsToOpenFirstCollection()).ShownWithout(open),
            Command(new PrototypeCollectionsAddCards(), Tone.Green).ShownWith(open),
            Command(new PrototypeGiveSimpleWallet(), Tone.Green).With(new PrototypeGiveSimpleWalletInitializer()),
            Command(new PrototypeGiveExtraWallet(), Tone.Green).ShownWith(open),
            Command(new PrototypeCollectionsRemoveCards()).ShownWith(open),
            Command(new PrototypeResetTimerWheelOfStars()).ShownWith(open))).With(open);
    }

    static Node PiggyBank()
    {
        // Opening the levels is offered only while the piggy bank is unavailable; adding coins,
        // filling it up and resetting it take over afterwards.
        var open = new PrototypePiggyBankInitializeElements();
        return Section("developer.piggyBank", "hud/piggy-bank", new PrototypePiggyBankCounter(), Cells(
            Command(new PrototypePiggyBankOpenLevels()).ShownWithout(open),
            Command(new PrototypePiggyBankAddCoins(), Tone.Green).ShownWith(open),
            Command(new PrototypePiggyBankFullDeposit(), Tone.Green).ShownWith(open),
            Command(new PrototypePiggyBankReset()).ShownWith(open))).With(open);
    }

    static Node Services()
    {
        // Here "available" means that the game is not yet rated: the panel can then be opened, and
        // otherwise a note stands in its place. The reset command is given the activator as well,
        // since its work bears on which of the two belongs on screen.
        var unrated = new PrototypeRatingInitializeElements();
        return Section("developer.services", "shop/free-coins", Cells(
            Command(new PrototypeAdsCheck()),
            Command(new PrototypeOpenRatingPanel()).ShownWith(unrated),
            Note("developer.rated").ShownWithout(unrated),
            Command(new PrototypeResetRating(unrated)),
            Command(new PrototypeFacebook()))).With(unrated);
    }

    static Node Tutorials()
    {
        // The editor and the command that marks all share this one settings object, so both work
        // on the same tutorials.
        var settings = Content.Settings<InteractiveTutorialSettings>();
        var rows = DeveloperEditors.Tutorials(settings, out var editor, out var apply);
        var markAll = new PrototypeTutorialMarkAllAsShown(settings);
        // Marking all tutorials bypasses the rows, so the editor is initialised again afterwards
        // to bring their toggles up to date.
        markAll.Done += editor.Initialize;
        return Section("developer.tutorials", "ui/pointer",
            Cells(Command(markAll), Command(new PrototypeResetTutorials())),
            rows,
            apply);
    }
}
