/*
 * Fills one chunk of the map by laying chests, levels and signposts on the points of its path. The
 * RegionWalk carries the level index and the chest flag from chunk to chunk, so chunks must be
 * generated in order with the same walk. Chests and levels also register with MapSceneController,
 * which later uses them to unlock the level behind a chest and to find the newest level.
 */
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;

namespace Velmora.Gameplay.Meta.Map;

/// <summary>One screen's width of the map: a picture, and the chests, levels and signposts along its stretch of the path.</summary>
public sealed class MapChunk : Component
{
    const float CHALLENGE_BUTTON_OFFSET_Y = 150;

    /// <summary>The path's points are in its local space.</summary>
    public required Node PlaceForLevels { get; init; }

    public required ChunkBackground Background { get; init; }

    public required Template ChestButton { get; init; }

    public required Template LevelButton { get; init; }

    public required Template ChallengeButton { get; init; }

    public void Generate(RegionWalk walk, int chunkIndex)
    {
        Background.Reference = walk.Region.backgrounds[chunkIndex];
        var points = walk.Region.points[chunkIndex].vector2Array;
        var chests = new List<Node>();

        // The points may run out first, and the next chunk then goes on with the same level; once
        // the region's last level is placed, leftover points stay empty.
        for (var i = 0; i < points.Length && walk.CurrentLevelIndex <= walk.LastLevelIndex; i++)
        {
            // A chest uses up a point but not a level index. If index 7 has a chest, one point
            // takes the chest and the next takes level 7. Without LastWasChest the second point
            // would get a chest again, and the walk would never pass 7.
            var takesChest = !walk.LastWasChest && MapChestsSettings.Instance.indexesOnMap.Contains(walk.CurrentLevelIndex);
            walk.LastWasChest = takesChest;
            if (takesChest) chests.Add(PlaceChest(walk, points[i]));
            else
            {
                PlaceLevel(walk, points[i]);
                PlaceSignpost(walk, points, i);
                walk.CurrentLevelIndex++;
            }
        }
        // Raised only after the loop, because buttons placed later would otherwise lie over the
        // chests.
        foreach (var chest in chests) chest.BringToFront();
    }

    static CollectionsWallet WalletOf(RegionWalk walk)
    {
        var collections = CollectionsSystem.Instance;
        if (!collections.CollectionsAvailability || walk.CurrentLevelIndex < collections.MinimalLevelIndex) return CollectionsWallet.None;
        return walk.CurrentLevelIndex == walk.GetLastChestIndex() ? CollectionsWallet.Special : CollectionsWallet.Simple;
    }

    Node PlaceChest(RegionWalk walk, Vector2 point)
    {
        var level = walk.CurrentLevelIndex;
        var (isReached, isClosed) = (level == walk.ProgressLevel, MapChestController.Instance.HasClosedChest(level));
        var chest = Place<ChestOnMapButton>(ChestButton, point);
        chest.Initialize(level, isReached, !isClosed, WalletOf(walk));
        if (isReached && isClosed) MapSceneController.Instance.ClosedChest = chest;
        return chest.Node;
    }

    void PlaceLevel(RegionWalk walk, Vector2 point)
    {
        var (map, level) = (MapSceneController.Instance, walk.CurrentLevelIndex);
        // PlaceChest has set ClosedChest by now, since a chest takes the point before its level.
        // The level stays locked and out of the active buttons until the chest is opened.
        var isBehindChest = level == walk.ProgressLevel && map.ClosedChest != null;
        var isUnlocked = level <= walk.ProgressLevel && !isBehindChest;

        var button = Place<MapLevelButton>(LevelButton, point);
        button.Initialize(level, isUnlocked, isUnlocked && level == walk.ProgressLevel);
        if (isBehindChest) map.LevelAfterChest = button;
        if (isUnlocked) map.AddButton(level, button);
    }

    /// <summary>Beside the stretch of path that leads to the level at point <paramref name="i"/>, if a chapter opens there.</summary>
    void PlaceSignpost(RegionWalk walk, Vector2[] points, int i)
    {
        // A region without challenges yields null and fails the pattern just as a negative index
        // does.
        if (walk.Challenges?.GetChallengeChapterIndex(walk.CurrentLevelIndex) is not (>= 0 and var chapter)) return;

        // The first point has none before it and pairs with the second; a lone point pairs with
        // itself. Points at x 100 and 300 put the signpost at x 200, shifted by 150 up or down the
        // y axis.
        var neighbour = points[i > 0 ? i - 1 : Math.Min(1, points.Length - 1)];
        var offset = new Vector2(0, walk.Challenges.chaptersUpLevelPath[chapter] ? CHALLENGE_BUTTON_OFFSET_Y : -CHALLENGE_BUTTON_OFFSET_Y);
        Place<MapChallengeButton>(ChallengeButton, (neighbour + points[i]) / 2 + offset)
            .Initialize(walk.RegionIndex, chapter, isUnlocked: walk.CurrentLevelIndex <= walk.ProgressLevel);
    }

    T Place<T>(Template template, Vector2 point) where T : Component => PlaceForLevels.AddChild(template.Build().At(point)).Get<T>();
}
