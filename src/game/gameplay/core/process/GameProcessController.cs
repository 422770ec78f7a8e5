/*
 * Takes one level from loading to running play. OnCreate picks the level and its challenge and
 * listens for the panel and ad events, then Initialize starts the StartLevel routine. That routine
 * makes the adaptive system, generates the cards, fills the table and only then starts the series,
 * score, stars, boosters, undo and challenge mechanics, which need the table or each other.
 * LevelInitialized marks the end of this startup. During play, cards from ads and series rewards
 * come through GetExtraDeckCards, which has them generated and mixes them into the deck.
 */
using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Adaptive;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Core.Series;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Services.Ads;

namespace Velmora.Gameplay.Core.Process;

/// <summary>Runs one level: starts its systems in order, hands the cards to the table, and sees it to its end.</summary>
public sealed partial class GameProcessController : Singleton<GameProcessController>
{
    /// <summary>
    /// The wait between the ZarvoGetExtraCards event and GiveCardsForAd.
    /// </summary>
    const float SecondsBeforeAdCards = 1;

    /// <summary>How many layouts a multi-layout level has; 0 on any other level.</summary>
    int _layoutsCount;

    int _layoutIndex;

    public GameProcessController() => DontDestroyOnLoad = false;

    public required LevelBackground Background { get; init; }

    public required SeriesController SeriesController { get; init; }

    public required StarsController StarsController { get; init; }

    public required ChallengeBlockersMechanic ChallengeBlockersMechanic { get; init; }

    /// <summary>Raised on a multi-layout level with the number of layouts still to come.</summary>
    public event Action<int>? OnLayoutIndexChanged;

    /// <summary>The level being played. It stays the same when the victory selects the next one.</summary>
    public LevelConfiguration Level { get; private set; } = null!;

    /// <summary>
    /// Copied from the level only when it is a challenge level with a challenge set; otherwise it
    /// keeps the enum's default. StarsController compares it with None to choose between the map's
    /// stars and the challenge's.
    /// </summary>
    public ChallengeType Challenge { get; private set; }

    /// <summary>The blocker that a blockers challenge counts.</summary>
    public CardBlockerType ChallengeBlockerType { get; private set; }

    /// <summary>
    /// SeriesController writes this at each change of progress in a series challenge, so an undo
    /// that takes back the last condition also turns it false again.
    /// </summary>
    public bool ChallengeComplete { get; set; }

    /// <summary>Made as the level starts, before any card is.</summary>
    public AdaptiveReplacementSystem AdaptiveReplacementSystem { get; private set; } = null!;

    /// <summary>
    /// False, not an error, while StartLevel has not yet made the adaptive system.
    /// </summary>
    public bool SpecialFirstLayout => AdaptiveReplacementSystem is { SpecialFirstLayout: true };

    /// <summary>One face-down card carries the stars bonus.</summary>
    public bool ExtraStarsLevel { get; private set; }

    /// <summary>Of the layout being played.</summary>
    public bool LianasExists => Generator.Layout.LianasExists;

    public int GetCurrentStars => StarsController.GetCurrentStars;

    static CardsController Table => CardsController.Instance;

#pragma warning disable IDE0052, IDE1006 // Keeps its documented name. Its setter tells the display; nothing reads the count back.
    /// <summary>The layouts still to come, which the display is told of.</summary>
    int _layoutLeft
#pragma warning restore IDE0052, IDE1006
    {
        get;
        set
        {
            field = value;
            OnLayoutIndexChanged?.Invoke(value);
        }
    }

    static CardsGenerator Generator => Table.Generator;

    /// <summary>
    /// Returns before the level is ready, because StartLevel waits for a frame and for the
    /// background. Code that needs a running level should wait for LevelInitialized.
    /// </summary>
    public override void Initialize() => StartRoutine(StartLevel());

    public List<SeriesType> GetLevelSeriesOrder() => SpecialFirstLayout ? Level.SeriesOrderSpecialFirstLayout : Level.SeriesOrder;

    /// <param name="position">Where the cards appear, in world units.</param>
    /// <param name="customProperties">Null for plain cards from the extra pack.</param>
    public void GetExtraDeckCards(int count, Vector3 position, CardProperties? customProperties, TypeReceiptCards typeReceiptCards)
    {
        // Both ways give one set of properties to the whole batch: the second wraps it in a
        // function that returns the same value at each call.
        var cards = typeReceiptCards == TypeReceiptCards.ExtraBooster
            ? Generator.GenerateBoughtCardsAt(customProperties, position, count)
            : Generator.GenerateExtraCardsAt(() => customProperties, position, count);
        Table.AddCardsToDeckRandomly(cards, typeReceiptCards);
    }

    /// <summary>
    /// The function is handed on to the generator, so the properties can differ within one batch.
    /// The caller gives no position here.
    /// </summary>
    public void GetExtraDeckCardsWithFuncProperties(int count, Func<CardProperties?> customProperties, TypeReceiptCards typeReceiptCards) =>
        Table.AddCardsToDeckRandomly(Generator.GenerateExtraCardsWithFuncProperties(customProperties, count), typeReceiptCards);

    /// <summary>Makes a card and plays it onto the base; false, and no card, when it does not fit there.</summary>
    public bool TryToGetExtraBaseCard(CardProperties? customProperties, Vector3 position, bool weakRule, bool useUniversalBooster)
    {
        // The rule is checked on a real card, so the card is made first and must be deleted when
        // it is refused, or it would stay behind outside the table.
        var card = Generator.GenerateCard(customProperties, position);
        var fits = Table.CardIsSuitableForBase(card, weakRule);
        if (fits) Table.Base.Add(card, useUniversalBooster: useUniversalBooster);
        else card.Delete();
        return fits;
    }

    public void BaseRandomFreeCardsFromLayout() => Table.BaseRandomFreeCardFromLayout();

    public void ChangeRandomFreeCardToUniversal() => Table.ChangeRandomFreeCardToUniversal();

    protected override void OnCreate()
    {
        base.OnCreate();
        Level = LevelsSystem.Instance.CurrentLevel;
        if (Level is { IsChallengeLevel: true, Challenge: not ChallengeType.None })
        {
            (Challenge, ChallengeBlockerType) = (Level.Challenge, Level.blockerChallengeType);
        }

        // StarsController also puts off its work on this event to the end of the frame.
        this.Listen(GlobalEventType.ZarvoOpenLevelVictoryPanel, () => this.After(Wait.EndOfFrame, OnVictoryPanelOpened));
        this.Listen(GlobalEventType.ZarvoOpenEndGamePanel, CheckReadyAdsForEndGameAndShowAdsButton);
        this.Listen(GlobalEventType.ZarvoGetExtraCards, () => this.After(SecondsBeforeAdCards, GiveCardsForAd));
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, Defeat);
    }

    IEnumerable<Wait> StartLevel()
    {
        // The background starts loading here but is awaited only after the table is filled, so the
        // cards are generated in the meantime.
        var backgroundShown = new Completion(Background, done => Background.Initialize(LevelsSystem.Instance.CurrentLevelIndex, done));
        AdaptiveReplacementSystem = new AdaptiveReplacementSystem(Level, PlayedLevel.Current);
        OnDestroyed(AdaptiveReplacementSystem.Dispose);
        // Needs the adaptive system made above, as SpecialFirstLayout reads false without it. The
        // order of the two conditions matters too: NeedExtraStarsLevel records the level when it
        // answers yes, so asking it on a special first layout would use up the level's one stars
        // card.
        ExtraStarsLevel = !SpecialFirstLayout && ExtraStarsController.Instance.NeedExtraStarsLevel();
        yield return Wait.Frame;

        // The generator must run first, since the table is filled from the layout and deck cards
        // it has made.
        Generator.InitialGeneration(Level);
        Table.Initialize(Generator.GetLayoutCards(), Generator.GetDeckCards());
        // Subscribed after the table is filled, so nothing raised during the filling reaches these
        // handlers.
        Table.OnDeckEmpty += OnDeckEmpty;
        Table.OnDeckFills += HideEndGameButton;
        Table.OnLayoutEmpty += CheckVictory;
        yield return backgroundShown;
        GlobalEvents.Raise(GlobalEventType.ZarvoFadeScreenHide);

        // The order sets who hears of a move first. SeriesController subscribes to the table
        // before ScoreSystem, and a series challenge, set up last, subscribes after both.
        SeriesController.Initialize(GetLevelSeriesOrder());
        ScoreSystem.Instance.Initialize();
        StarsController.Initialize(Level.StarCosts);
        BoostersController.Instance.Initialize();
        UndoSystem.Instance.Initialize();
        InitializeChallengeMechanics();

        LevelsSystem.Instance.Data.CrossLevelCounter++;
        BoostersSystem.Instance.ResetUsedBoostersAmount();
        ReportStart();
        // Raised last, so that listeners find the systems started and the counters up to date.
        GlobalEvents.Raise(GlobalEventType.LevelInitialized);
    }

    void InitializeChallengeMechanics()
    {
        // A challenge type without a case here needs no setup of its own at this point.
        switch (Challenge)
        {
            case ChallengeType.Blockers:
                ChallengeBlockersMechanic.Initialize();
                break;
            case ChallengeType.MultiLayout:
                (_layoutsCount, _layoutIndex) = (Level.CardsLayoutAssets.Count, 0);
                // With 3 layouts this sets 2, and the setter tells OnLayoutIndexChanged before the
                // start event below goes out.
                _layoutLeft = _layoutsCount - 1;
                GlobalEvents.Raise(GlobalEventType.ChallengeMultilayoutLevelStart);
                break;
            case ChallengeType.Series:
                SeriesController.InitializeChallengeSeries(Level.seriesChallengeTypeList);
                GlobalEvents.Raise(
                    SpecialFirstLayout ? GlobalEventType.ChallengeSeriesLevelStart : GlobalEventType.ChallengeSeriesLevelStartAdaptive);
                break;
        }
    }

    static void OnDeckEmpty()
    {
        DebugSystem.Log("[GameProcessController] - OnDeckEmpty!");
        GlobalEvents.Raise(GlobalEventType.DeckIsEmpty);
        Sound.DeckEmpty.PlayUnscaled();
    }

    /// <summary>
    /// Hides nothing itself: it announces the refill as NewCardInDeck and leaves the rest to the
    /// listeners.
    /// </summary>
    static void HideEndGameButton()
    {
        DebugSystem.Log("[GameProcessController] - HideEndGameButton!");
        GlobalEvents.Raise(GlobalEventType.NewCardInDeck);
    }

    /// <summary>
    /// Readiness is read once, as the panel opens, and exactly one of the two events follows.
    /// </summary>
    static void CheckReadyAdsForEndGameAndShowAdsButton() => GlobalEvents.Raise(AdsSystem.Instance.IsRewardedReady
        ? GlobalEventType.ZarvoRewardedIsReadyOnOpenEndGamePanel
        : GlobalEventType.ZarvoRewardedIsntReadyOnOpenEndGamePanel);

    void GiveCardsForAd()
    {
        // The amount depends on the current level index. The cards are plain, yet they go in as
        // ExtraBooster, so they are generated as bought cards and also counted as a use of the
        // GameExtraCards booster.
        var count = EconomicsSettings.Instance.GetExtraCardsAmountForAds(LevelsSystem.Instance.CurrentLevelIndex);
        GetExtraDeckCards(count, GameScenePlaces.Instance.UnderScreenPosition, null, TypeReceiptCards.ExtraBooster);
        BoostersSystem.Instance.AddUsedBoostersCost(BoosterType.GameExtraCards);
        ReportAdCards();
    }
}
