using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Tutorial;

namespace Velmora.Gameplay.Core.Generation;

/// <summary>The cards of one layout, each list in the order of the layout file.</summary>
public sealed record GeneratedLayout(List<Card> Cards, List<Card> Lianas, List<Card> LianasLocks)
{
    public bool LianasExists => Lianas.Count + LianasLocks.Count > 0;
}

/// <summary>Makes a level's cards: the layout and the deck from one pack, and all that are gained in play from another.</summary>
public sealed class CardsGenerator : Component
{
    readonly CardPack _extraSet = new("[CardsGenerator] - Дополнительный набор кард пуст - используется случайная карта!");
    CardPack _startSet = NewStartSet();
    LevelConfiguration _level = null!;
    Node? _layoutRoot;

    public required Template CardPrefab { get; init; }

    /// <summary>The layout that was made last.</summary>
    public GeneratedLayout Layout { get; private set; } = new([], [], []);

    /// <summary>Draws a layout as designed, under a root that is not on the stage yet. No level need be running.</summary>
    public static Node Sketch(CardsLayoutJsonStruct file, Template cardPrefab)
    {
        var root = new Node("CardsLayout").Sized(file.parentSize).Pivoted(file.parentPivot.X, file.parentPivot.Y).At(file.parentPos.XY);
        foreach (var entry in file.cardsLayout)
        {
            var node = root.AddChild(cardPrefab.Build().At(entry.pos.XY));
            node.LocalRotation = entry.rot;
            node.Add(new CardPreset { Configuration = entry.conf }).RefreshView();
        }
        return root;
    }

    /// <summary>The layout that a level begins with.</summary>
    public static TextAsset? GetCardsLayoutAsset(LevelConfiguration configuration) => GameProcessController.Instance switch
    {
        { SpecialFirstLayout: true } => configuration.CardsLayoutAssetSpecialFirstLayout,
        { Challenge: ChallengeType.MultiLayout } => configuration.CardsLayoutAssets.FirstOrDefault(),
        _ => configuration.CardsLayoutAsset,
    };

    public void InitialGeneration(LevelConfiguration configuration)
    {
        _level = configuration;
        LoadJsonConfigAndCreateCardsLayout(GetCardsLayoutAsset(_level));
    }

    /// <summary>A later layout has a fresh pack of its own.</summary>
    public void LoadNextLayout(int index)
    {
        _startSet = NewStartSet();
        LoadJsonConfigAndCreateCardsLayout(_level.CardsLayoutAssets[index]);
    }

    /// <summary>Makes real cards of the loaded layout's presets.</summary>
    public GeneratedLayout GetLayoutCards()
    {
        Layout = new GeneratedLayout([], [], []);
        foreach (var (index, node) in _layoutRoot!.Children.Index())
        {
            var (card, preset) = (node.Get<Card>(), node.Get<CardPreset>());
            card.Initialize(preset.Configuration.Random ? GetPropertiesFromStartSet(preset.GetProperties) : preset.GetProperties);
            preset.Remove();
            var box = Footprint.Of(node.LocalPosition.XY, node.LocalRotation, card.CardBlockerType);
            card.Slot = new LayoutSlot(index, _layoutRoot, node.LocalPosition, node.LocalRotation, box);
            (card.IsLiana ? Layout.Lianas : card.IsLianaLock ? Layout.LianasLocks : Layout.Cards).Add(card);
        }
        return Layout;
    }

    /// <returns>From the bottom of the deck up; the level lists them from the top down.</returns>
    public List<Card> GetDeckCards()
    {
        var elements = GameProcessController.Instance.SpecialFirstLayout ? _level.DeckConfigurationSpecialFirstLayout : _level.DeckConfiguration;
        var faces = new List<CardProperties>();
        foreach (var element in Enumerable.Reverse(elements))
        {
            if (element.Configuration.Properties.mode == CardMode.Extra)
            {
                DebugSystem.LogError(
                    "[CardsGenerator] - В колоде обнаружена экстра карта. Это не разрешено правилами игры, " +
                    $"исправьте конфигурацию уровня {_level.AssetName}!");
            }
            else if (!element.Configuration.Random) faces.Add(element.Configuration.Properties);
            else faces.AddRange(Enumerable.Range(0, Math.Max(0, element.Count)).Select(_ => _startSet.Draw()));
        }

        if (faces.Count == 0) DebugSystem.LogError($"[CardsGenerator] - {_level.SourceFile}: DeckConfiguration: the level has no deck.");
        return faces.ConvertAll(face => GenerateCard(face, GameScenePlaces.Instance.UnderScreenPosition));
    }

    /// <summary>A card that lies in no place yet. Without properties it is a plain one from the extra pack.</summary>
    public Card GenerateCard(CardProperties? properties, Vector3 position)
    {
        var card = CardPrefab.Instantiate(GameScenePlaces.Instance.UnderScreen, position).Get<Card>();
        card.Initialize(properties ?? GetPropertiesFromExtraSet());
        return card;
    }

    /// <summary>The cards wait under the screen.</summary>
    public List<Card> GenerateExtraCardsWithFuncProperties(Func<CardProperties?> properties, int count) =>
        GenerateExtraCardsAt(properties, GameScenePlaces.Instance.UnderScreenPosition, count);

    public List<Card> GenerateExtraCardsAt(Func<CardProperties?> properties, Vector3 position, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GenerateCard(properties(), position))];

    /// <summary>Cards that the player has paid for survive an undo, and one of them fits a free card of the layout.</summary>
    public List<Card> GenerateBoughtCardsAt(CardProperties? properties, Vector3 position, int count)
    {
        var useful = Dice.Range(0, count);
        var cards = new List<Card>();
        for (var i = 0; i < count; i++)
        {
            var anchor = i == useful ? CardsController.Instance.Layout.FindRandomCardToCreateUsefulCardFor() : null;
            cards.Add(GenerateCard(anchor == null ? properties : CardProperties.GetRandomThatDifferentByOne(anchor.Type), position));
            cards[i].Removable = false;
        }
        return cards;
    }

    static CardPack NewStartSet() => new("[CardsGenerator] - Стартовый набор карт пуст - используется случайная карта!");

    /// <summary>Replaces the layout before it. A file that cannot be played is logged and gives no cards.</summary>
    void LoadJsonConfigAndCreateCardsLayout(TextAsset? levelAsset)
    {
        var file = Read(levelAsset);
        _layoutRoot?.Destroy();
        _layoutRoot = GameScenePlaces.Instance.LayoutPlace.AddChild(Sketch(file, CardPrefab));
        foreach (var (entry, node) in file.cardsLayout.Zip(_layoutRoot.Children))
        {
            if (entry.idTutor != "") node.Add(new InteractiveTutorialElement(entry.idTutor));
            // Every fixed card leaves the pack before the first random one is drawn, so that no face comes twice.
            if (!entry.conf.Random) RemoveNonRandomCardFromStartSet(entry.conf.Properties);
        }
    }

    CardsLayoutJsonStruct Read(TextAsset? asset)
    {
        try
        {
            var file = asset?.Parse<CardsLayoutJsonStruct>() ?? throw new ContentException(_level.SourceFile, null, "it names no layout");
            return file.cardsLayout.Count > 0 ? file : throw new ContentException(asset.Name, nameof(file.cardsLayout), "it has no cards");
        }
        catch (ContentException exception)
        {
            DebugSystem.LogError($"[CardsGenerator] - {exception.Message}");
            return new CardsLayoutJsonStruct();
        }
    }

    void RemoveNonRandomCardFromStartSet(CardProperties card)
    {
        if (_startSet.IsEmpty) DebugSystem.LogWarning("[CardsGenerator] - Стартовый набор карт пуст - кастомную карту удалять неоткуда.");
        else _startSet.Remove(card);
    }

    CardProperties GetPropertiesFromExtraSet() => _extraSet.Draw();

    /// <summary>The designed card, with a face from the pack.</summary>
    CardProperties GetPropertiesFromStartSet(CardProperties designed)
    {
        var (card, face) = (designed.Clone(), _startSet.Draw());
        (card.mode, card.extraCardsCount, card.type, card.suit) = (face.mode, face.extraCardsCount, face.type, face.suit);
        return card;
    }
}
