namespace Velmora.Animations.Rewards;

static class Bow
{
    /// <summary>The points after the start of a path whose middle lies <paramref name="height"/> above the straight way.</summary>
    public static Vector3[] Between(Vector3 from, Vector3 to, float height)
    {
        var across = new Vector3(from.Y - to.Y, to.X - from.X, 0);
        if (across != Vector3.Zero) across = Vector3.Normalize(across.Y > 0 ? across : -across);
        return [(from + to) / 2 + height * across, to];
    }
}
