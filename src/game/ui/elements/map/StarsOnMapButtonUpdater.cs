namespace Velmora.UI.Elements.Map;

/// <summary>The three stars of a level button: each can stand still or play in.</summary>
public sealed class StarsOnMapButtonUpdater(Node[] starsFilledStill, Node[] starsFilledAnimated) : Component
{
    const int STARS_COUNT = 3;

    static readonly Sound[] NewStarSounds =
        [Sound.NewFirstStarForLevelOnMap, Sound.NewSecondStarForLevelOnMap, Sound.NewThirdStarForLevelOnMap];

    /// <param name="newStars">The stars of the last result; those beyond <paramref name="stars"/> play in.</param>
    public IEnumerable<Wait> Refresh(int stars, int newStars)
    {
        Clear();
        yield return Wait.Seconds(0.1f);

        for (var i = 0; i < STARS_COUNT; i++)
        {
            starsFilledStill[i].Active = i < stars;
            starsFilledAnimated[i].Active = i >= stars && i < newStars;
            if (starsFilledAnimated[i].Active) SoundSystem.Instance.PlaySoundUnscaled(NewStarSounds[i]);
        }
    }

    public void Clear()
    {
        for (var i = 0; i < STARS_COUNT; i++) starsFilledStill[i].Active = starsFilledAnimated[i].Active = false;
    }
}
