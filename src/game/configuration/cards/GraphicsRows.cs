namespace Velmora.Configuration.Cards;

/// <summary>The picture of one kind of blocker, bonus, lock or goal.</summary>
public abstract class SpriteRow<TKind> where TKind : struct, Enum
{
    public TKind type;
    public Sprite? sprite;
}

/// <summary>The animated look that a kind of blocker or bonus has from a level on.</summary>
public abstract class AnimatedPrefabRow<TKind> where TKind : struct, Enum
{
    public TKind type;
    public Template? prefab;
    public int startFromLevelIndex;
}

public sealed class BlockerSpriteSetting : SpriteRow<CardBlockerType>;

public sealed class JellyfishBlockerSpriteSetting : SpriteRow<JellyfishType>;

public sealed class BonusSpriteSetting : SpriteRow<CardBonusType>;

public sealed class LianaLockSpriteSetting : SpriteRow<LianaLockType>;

public sealed class BlockerAnimatedPrefab : AnimatedPrefabRow<CardBlockerType>;

public sealed class BonusAnimatedPrefab : AnimatedPrefabRow<CardBonusType>;

public sealed class ExtraCardSetting
{
    public ExtraCardsCount count;
    public Sprite? sprite;
}

public static class GraphicsRows
{
    public static Sprite? SpriteOf<TKind>(this IEnumerable<SpriteRow<TKind>> rows, TKind type) where TKind : struct, Enum =>
        rows.FirstOrDefault(row => row.type.Equals(type))?.sprite;

    /// <summary>The look that began most recently; of two that begin together, the later row.</summary>
    public static Template? PrefabOf<TKind>(this IEnumerable<AnimatedPrefabRow<TKind>> rows, TKind type, int levelIndex)
        where TKind : struct, Enum =>
        rows.Where(row => row.type.Equals(type) && row.startFromLevelIndex <= levelIndex)
            .OrderBy(row => row.startFromLevelIndex)
            .LastOrDefault()?.prefab;
}
