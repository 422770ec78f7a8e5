using Velmora.Desktop.Window;

namespace Velmora.Tests.Desktop;

public class WindowScaleTests
{
    // The window in its system's units, the picture in pixels, the mouse, and the stage point under it.
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, 960, 540, 960, 540)]
    [InlineData(1280, 720, 1280, 720, 0, 0, 0, 0)]
    [InlineData(1280, 720, 1920, 1080, 320, 180, 480, 270)] // points at 150 %
    [InlineData(1280, 720, 2560, 1440, 320, 180, 480, 270)] // points at 200 %
    [InlineData(1280, 720, 2560, 1440, 1280, 720, 1920, 1080)]
    [InlineData(1920, 1080, 1920, 1080, 480, 270, 480, 270)] // pixels at 150 %
    [InlineData(2560, 1440, 2560, 1440, 640, 360, 480, 270)] // pixels at 200 %
    [InlineData(1000, 1000, 1500, 1500, 0, 218.75, 0, 0)] // the stage between bands above and below
    [InlineData(1000, 1000, 1500, 1500, 500, 500, 960, 540)]
    [InlineData(800, 300, 1600, 600, 400, 0, 960, 0)] // and between bands beside it
    [InlineData(800, 300, 1600, 600, 400 - 266.66667, 300, 0, 1080)]
    public void A_click_lands_on_the_stage_where_it_is_drawn(
        float windowWidth, float windowHeight, float pixelsWide, float pixelsHigh, float x, float y, float stageX, float stageY)
    {
        var point = new WindowScale(new(windowWidth, windowHeight), new(pixelsWide, pixelsHigh)).ToStage(new(x, y));

        Assert.Equal(stageX, point.X, 0.01f);
        Assert.Equal(stageY, point.Y, 0.01f);
    }

    [Fact]
    public void A_minimised_window_points_at_nothing_on_the_stage()
    {
        var point = new WindowScale(new(1280, 720), Vector2.Zero).ToStage(new(640, 360));

        Assert.True(point is { X: < 0, Y: < 0 }, $"{point}");
    }
}
