/*
 * Finds the icon of a challenge by series step or by blocker, giving null when no row matches.
 */
namespace Velmora.Configuration.Challenges;

public sealed class ChallengeIconsSettings : SettingsAsset
{
    public List<ChallengeIconsSeriesSprite> _challengeIconsSeriesSprites = [];
    public List<ChallengeIconsBlockersSprite> _challengeIconsBlockersSprites = [];

    public Sprite? GetIconSeriesSuit(SeriesChallengeTypeCard type) => _challengeIconsSeriesSprites.SpriteOf(type);

    public Sprite? GetIconBlocker(CardBlockerType blockerType) =>
        _challengeIconsBlockersSprites.Find(row => row.blockerType == blockerType)?.sprite;
}

public sealed class ChallengeIconsSeriesSprite : SpriteRow<SeriesChallengeTypeCard>;

/// <summary>
/// Its key is blockerType and it is no SpriteRow, so SpriteOf cannot read it and GetIconBlocker
/// searches the list itself.
/// </summary>
public sealed class ChallengeIconsBlockersSprite
{
    public CardBlockerType blockerType;
    public Sprite? sprite;
}
