/*
 * Checks the challenge chapters on the map: when they open, how the arrows move between them, what
 * a start costs, how goals are drawn and how the final chest pays. The tests bring the game to a
 * map level, set chapter progress directly through Data where they need it, and then click through
 * the chapter, briefing and chest panels. Several click twice on purpose, because a payment or
 * reward may happen only once.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Scenes;
using Velmora.UI.Controllers.Briefing;
using Velmora.UI.Controllers.Chapters;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

public sealed class ChapterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a game of its own, which Dispose ends.
    /// </summary>
    readonly TestGame _game = new();

    static ChallengesDataController Data => ChallengesDataController.Instance;

    static int Coins => Economics.Instance.CoinsCount;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(13, "")]
    [InlineData(14, "Hud/Challenges Map/Chapter1")]
    [InlineData(19, "Hud/Challenges Map/Chapter1 Map/Chapter2")]
    public void Chapters_open_with_their_map_level(int level, string ways)
    {
        _game.StartOnMap(level);
        // Tries all three ways at every level. TryPress must succeed for just those listed in the
        // case and fail for the rest, which are then skipped.
        foreach (var way in new[] { "Hud/Challenges", "Map/Chapter1", "Map/Chapter2" })
        {
            Assert.Equal(ways.Contains(way), _game.TryPress(way));
            if (!ways.Contains(way)) continue;
            _game.Settle();
            Assert.Contains(way.EndsWith('2') ? "Chapter 1-2" : "Chapter 1-1", _game.TextsOf("Chapter"));
            // The right arrow needs a next chapter that is open: at level 19 chapter 1-1 has one,
            // while 1-2 is the last.
            Assert.Equal(level == 19 && !way.EndsWith('2'), _game.CanPress("Chapter/Right"));
            _game.Go("Chapter/Close");
        }
    }

    [Fact]
    public void The_arrows_slide_between_chapters_and_each_picture_is_released()
    {
        _game.StartOnMap(19);
        // Region and chapter count from zero. One finished level makes the second available, hence
        // Level1 and Level2 in the list below.
        Data.Progress.SetLastLevelInChapter(0, 0, 1);
        // Counted before the panel opens, so any picture still held after sliding there and back
        // and closing shows up as a difference.
        var handles = AssetHandle.LiveCount;
        _game.Go("Hud/Challenges");
        Assert.Equal("Close Level1 Level2 Right", ChapterButtons());

        _game.Go("Chapter/Right");
        Assert.Equal("Close Left Level1", ChapterButtons());
        _game.Go("Chapter/Level1");
        // The numbering runs on across chapters, so the first level of chapter 1-2 is not number
        // 1.
        Assert.Contains("Challenge 6", _game.TextsOf("ChallengeBriefing"));
        Assert.Contains("1 000", _game.TextsOf("ChallengeBriefing"));

        _game.Go("ChallengeBriefing/Close", "Chapter/Left");
        Assert.Equal("Close Level1 Level2 Right", ChapterButtons());
        _game.Go("Chapter/Close");
        Assert.Equal(handles, AssetHandle.LiveCount);
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("StartWithGift")]
    public void A_paid_start_charges_once_and_only_when_the_coins_suffice(string start)
    {
        _game.StartOnMap(14);
        // One coin short of the price of 500, so the start leads to the shop and takes nothing.
        Economics.Instance.SpendCoins(Coins - 499);
        _game.Go("Hud/Challenges", "Chapter/Level1", $"ChallengeBriefing/{start}", "Shop/Close");
        Assert.Equal(499, Coins);

        // 499 + 1001 = 1500, enough for three starts, so a second charge would go through and
        // leave 500 instead of the expected 1000.
        Economics.Instance.AddCoins(1001);
        var point = _game.Buttons.Single(button => button.Name == $"ChallengeBriefing/{start}").Point;
        // Two clicks at the same point, the first straight through the input, so the second
        // arrives when the start is already under way.
        _game.Run.Input.Click(point);
        _game.Click(point);
        // Even with no ad or fade over it, the panel would take no further click.
        Assert.DoesNotContain(_game.Find<ChallengeBriefingPanel>().Node.AllBelow<Button>(), button => button.AcceptsClicks);
        if (start == "StartWithGift") _game.SkipAd();
        _game.StepUntil(() => _game.Scene == SceneNames.Level);
        Assert.Equal((1000, "1-1-1"), (Coins, LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: true)));
    }

    [Fact]
    public void A_series_goal_shows_one_icon_a_step_each_time()
    {
        _game.StartOnMap(14);
        _game.Go("Hud/Challenges");
        var level = LevelProgression.Instance.challengeRegionConfigurations[0].chapters[0].levelConfigurations[0];
        // The icons of the goal are siblings, so the row is found as the parent of the goal's own
        // image.
        var row = _game.Find<ChallengeBriefingPanel>().ChallengesPanelElements
            .Single(goal => goal.ChallengeType == level.Challenge).Image.Node.Parent!;
        // Three steps come before two, so an icon left over from the first opening would be
        // counted in the second.
        foreach (var steps in new[] { 3, 2 })
        {
            level.seriesChallengeTypeList = [.. Enumerable.Repeat(SeriesChallengeTypeCard.Heart, steps)];
            _game.Go("Chapter/Level1");
            Assert.Equal(steps, row.Children.Count(icon => icon.ActiveInHierarchy));
            _game.Go("ChallengeBriefing/Close");
        }
    }

    [Fact]
    public void The_final_chest_pays_once_and_completes_the_chapter()
    {
        _game.StartOnMap(19);
        // Five finished levels make the final chest available.
        Data.Progress.SetLastLevelInChapter(0, 0, 5);
        _game.Go("Hud/Challenges", "Chapter/FinalChest");
        // The prize is read from the panel, where a space groups the digits: "1 111" becomes 1111.
        var (coins, prize) = (Coins, int.Parse(ChallengeFinishChestPanel.Instance.RewardText.Text.Replace(" ", "")));

        var claim = _game.Buttons.Single(button => button.Name == "FinalChest/Claim").Point;
        _game.Run.Input.Click(claim);
        _game.Click(claim);
        // Calls the button directly after two clicks on its position, so a claim that only the
        // screen would block is tried too.
        ChallengeFinishChestPanel.Instance.ClaimButton.Click();
        _game.StepSeconds(4);
        _game.ClaimWallets();
        // The remainder of zero requires the prize to be a multiple of 1111; the sum requires it
        // to be paid once.
        Assert.Equal((coins + prize, 0), (Coins, prize % 1111));
        Assert.Contains("Chapter 1-1", _game.TextsOf("Chapter"));
        Assert.False(_game.CanPress("Chapter/FinalChest"));

        // The chapter came back for that wallet only, not for the next one.
        var raised = _game.RecordEvents();
        CollectionsSystem.Instance.EndWalletFlow();
        _game.Settle();
        Assert.DoesNotContain(GlobalEventType.ZarvoReloadChallengeChapterPanel, raised);

        // After a restart the panel opens on the next chapter, so the completion was saved.
        _game.Restart();
        _game.EnterMap();
        _game.Go("Hud/Challenges");
        Assert.Contains("Chapter 1-2", _game.TextsOf("Chapter"));
    }

    [Fact]
    public void The_final_chest_closes_after_its_claim_and_opens_again_with_one_claim()
    {
        _game.StartOnMap(19);
        Data.Progress.SetLastLevelInChapter(0, 0, 5);
        _game.Go("Hud/Challenges", "Chapter/FinalChest");
        var panel = ChallengeFinishChestPanel.Instance;
        var lid = panel.Skeletons[0].Node.Subtree().Single(node => node.Name == "lid");
        // The lid's vertical scale shows the animation: 0 while the chest is opening, 1 as soon as
        // the claim is pressed.
        Assert.Equal(("opening", 0f), (panel.Animator.CurrentState, lid.LocalScale.Y));

        _game.Press("FinalChest/Claim");
        Assert.Equal(1f, lid.LocalScale.Y);
        Assert.False(panel.ClaimButton.Node.Active);
        _game.Settle();

        // As the chest of another chapter opens it; an opening that was not claimed does not pay with the next.
        var claims = 0;
        // This opening is left unclaimed and replaced by a second. If its callback were kept, the
        // claim below would count two.
        panel.Initialize(1111, () => claims++);
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenChallengeFinishChestPanel);
        panel.Initialize(2222, () => claims++);
        _game.Settle();
        Assert.Equal(("opening", 0f, "2 222"), (panel.Animator.CurrentState, lid.LocalScale.Y, panel.RewardText.Text));
        // Both clicks come with no time between them, yet only the first may call the callback.
        panel.ClaimButton.Click();
        panel.ClaimButton.Click();
        Assert.Equal((1, "closed"), (claims, panel.Animator.CurrentState));
    }

    /// <summary>
    /// The names are sorted after the prefix is removed, so the result does not depend on the order
    /// in which the buttons are found.
    /// </summary>
    string ChapterButtons() => string.Join(' ', _game.Buttons.Select(button => button.Name.Replace("Chapter/", "")).Order());
}
