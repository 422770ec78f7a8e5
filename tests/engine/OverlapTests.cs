/*
 * Checks OrientedBox.Overlaps from both sides for boxes 140 wide and 196 high: touching edges do
 * not count, so upright ones part at 140, and one turned by 90 degrees at 70 + 98 = 168.
 */
namespace Velmora.Tests.Engine;

public sealed class OverlapTests
{
    [Theory]
    [InlineData(139, 0, 0, true)]
    [InlineData(140, 0, 0, false)]
    [InlineData(140, 196, 180, false)]
    [InlineData(167, 0, 90, true)]
    [InlineData(168, 0, 90, false)]
    [InlineData(110, 140, 45, true)]
    [InlineData(130, 160, 45, false)]
    public void Boxes_overlap_only_where_they_share_area(float x, float y, float degrees, bool expected)
    {
        var card = new OrientedBox(Vector2.Zero, new Vector2(140, 196));
        var other = card with { Centre = new Vector2(x, y), Degrees = degrees };
        Assert.Equal((expected, expected), (card.Overlaps(other), other.Overlaps(card)));
    }
}
