/*
 * Checks the map itself: the announcement of a new level, scrolling, changing region, odd saves
 * and unusual window shapes. Saved levels count from zero while buttons and briefings count from
 * one, and PadOf bridges the two. Tests that look into a running animation press a button and step
 * frame by frame; the others let the game settle first. AssertMarkerOn is the shared check of
 * where the player stands.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Map;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class MapTests : IDisposable
{
    static readonly Vector2 Sky = new(1200, 250);

    readonly TestGame _game = new();

    /// <summary>
    /// Looked up at each use, so that after a Restart a test reads the system of the new launch.
    /// </summary>
    static LevelsDataController Saved => LevelsSystem.Instance.Data;

    static MapSceneController Map => MapSceneController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_level_is_announced_once_by_its_stars_a_jump_and_its_briefing()
    {
        _game.SaveProgress(3);
        // Index 1 is level 2, so the marker still stands one level behind the progress and has a
        // jump to make.
        Saved.PlayerOnMapLastLevel = 1;
        new StarsDataController().SetLevelStarsValue(1, 1);
        // Level 2 goes from one star to three. The map therefore has two new stars to show, which
        // is why two star sounds are counted below.
        StarsSystem.Instance.SetStarsAfterLevel(1, 3);
        _game.Press("Loading/Play");

        // Stops in the middle of the announcement: the marker has not yet left pad 2, and the back
        // button must be off until the briefing is up.
        _game.StepUntil(() => ImageOverlap.Exists);
        Assert.True(Vector3.Distance(PlayerOnMap.Instance.Node.Position, PadOf(2)) < 0.5f);
        Assert.False(_game.Run.Input.BackButton.Enabled);
        _game.Settle();
        Assert.Contains("Level 3", _game.TextsOf("Briefing"));
        Assert.Equal(2, ((SilentAudioOutput)_game.Run.Audio).Effects.Count(effect => $"{effect}".Contains("star-for-level-on-map")));
        _game.Back();
        _game.Settle();
        AssertMarkerOn(3);
        Assert.Equal(["Map", "Hud"], _game.Views);

        // A new launch must find the announcement already saved as done, with all three stars in
        // place and no briefing.
        _game.Restart();
        _game.EnterMap();
        Assert.Equal(["Map", "Hud"], _game.Views);
        Assert.Equal(3, Map.DictionaryOfActiveButtons[1].Stars.AllBelow<Image>()
            .Count(star => star is { IsActiveAndEnabled: true, Sprite.Name: "ui/star" }));
        Assert.False(_game.TryPress("Map/Level4"));
    }

    [Fact]
    public void The_strip_scrolls_by_drag_and_wheel_and_streams_its_pictures()
    {
        _game.StartOnMap(2);
        Assert.Equal([true, true, false, false], LoadedPictures());

        // The drag begins on a level's pad on purpose: letting go after a long move must not count
        // as a click on it.
        var pad = Stage.FromWorld(PadOf(2));
        _game.Run.Input.Press(pad);
        _game.Step();
        _game.Run.Input.Move(pad - new Vector2(500, 0));
        _game.Step(20);
        _game.Run.Input.Release(pad - new Vector2(500, 0));
        _game.Settle();
        // The range is wide because the offset need not match the 500 units of the drag exactly.
        Assert.InRange(Map.ScrollRect.Offset, 400, 1500);
        Assert.False(_game.Shows("Briefing"));

        // One turn large enough to run to the very end, where the first two pictures must have
        // been let go and the last two loaded.
        _game.Run.Input.Wheel(Sky, -60);
        _game.Settle();
        Assert.Equal(1, Map.ScrollRect.NormalizedPosition);
        Assert.Equal([false, false, true, true], LoadedPictures());
    }

    [Fact]
    public void The_region_buttons_lead_through_all_regions_without_announcing_a_level_again()
    {
        _game.StartOnMap(23);
        _game.Go("Hud/NextRegion");
        // The region after that of level 23 has no level in reach, so there is no button for the
        // marker to stand on and it is hidden.
        Assert.Empty(Map.DictionaryOfActiveButtons);
        Assert.False(PlayerOnMap.Instance.SkeletonGraphic.Active);
        Assert.False(_game.CanPress("Hud/NextRegion") || _game.CanPress("Hud/Challenges"));

        // The first press returns to the region of level 23, the second goes on to the one before,
        // where the marker waits on level 20.
        _game.Go("Hud/PreviousRegion", "Hud/PreviousRegion");
        AssertMarkerOn(20);
        Assert.Contains(Texts.Get("map.wayOn"), _game.TextsOf("Hud"));
        Assert.False(_game.CanPress("Hud/PreviousRegion"));
        // Called directly because the button can no longer be pressed; the changer has to refuse
        // by itself and report it.
        _game.Find<MapRegionChanger>().PreviousRegion();
        _game.ExpectError("The first of the available regions is already open.");

        _game.Go("Hud/NextRegion");
        AssertMarkerOn(23);
        Assert.Equal(["Map", "Hud"], _game.Views);
        _game.StepSeconds(1);
        Assert.DoesNotContain(Texts.Get("map.wayOn"), _game.TextsOf("Hud"));
    }

    [Fact]
    public void The_marker_survives_a_change_of_region_in_the_first_moment()
    {
        _game.SaveProgress(23);
        _game.Press("Loading/Play");
        // Presses at the first frame that allows it, while the map is still starting up, instead
        // of letting it settle.
        _game.StepUntil(() => _game.CanPress("Hud/PreviousRegion"));
        _game.Press("Hud/PreviousRegion");
        _game.DismissOffers();
        AssertMarkerOn(20);
    }

    [Fact]
    public void A_save_beyond_the_content_shows_the_last_level()
    {
        (Saved.ProgressLevel, Saved.PlayerOnMapLastLevel, Saved.RegionIndex) = (900, 900, 9);
        _game.Restart();
        _game.EnterMap();

        // Level 900 is brought back to 60. The saved region 9 must have become 2, since one step
        // back stores 1.
        AssertMarkerOn(60);
        _game.Go("Hud/PreviousRegion");
        Assert.Equal(1, Saved.RegionIndex);
    }

    // The window is given its shape once the map is up, as when it is dragged.
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(5120, 1440)]
    [InlineData(1024, 768)]
    [InlineData(1080, 1080)]
    public void Pictures_cover_the_window_wherever_the_strip_stands(int width, int height)
    {
        _game.StartOnMap(2);
        _game.Run.WindowSize = new Vector2(width, height);
        // Half the window in world units. The view is centred on the origin, so this point and its
        // negative are opposite corners.
        var corner = Stage.WindowUnits.WithZ(0) / 2 / Stage.UnitsPerWorldUnit;
        // Repeated addition of 0.05f may end slightly above 1, so the limit of 1.01f keeps the far
        // end of the strip among the 21 positions.
        for (var share = 0f; share < 1.01f; share += 0.05f)
        {
            Map.ScrollRect.NormalizedPosition = share;
            _game.Step(2);
            var pictures = Map.PlaceForMap.AllBelow<Image>()
                .Where(image => image.Enabled && image.Node.Name == "Background").ToList();
            Assert.All([corner, -corner], point => Assert.Contains(pictures, picture => picture.Contains(picture.Node.ToLocal(point).XY)));
        }
    }

    /// <summary>
    /// Works only for a level whose button is in the region on show; for others the dictionary has
    /// no entry.
    /// </summary>
    static Vector3 PadOf(int level) => Map.DictionaryOfActiveButtons[level - 1].Node.Position;

    static IEnumerable<bool> LoadedPictures() => Map.PlaceForMap.AllBelow<ChunkBackground>().Select(picture => picture.IsLoaded);

    void AssertMarkerOn(int level)
    {
        Assert.True(PlayerOnMap.Instance.SkeletonGraphic.ActiveInHierarchy);
        Assert.True(Vector3.Distance(PlayerOnMap.Instance.Node.Position, PadOf(level)) < 0.01f);
        Assert.True(_game.CanPress($"Map/Level{level}"));
    }
}
