namespace Velmora.Animations.Cards;

/// <summary>Movements that several card animations share.</summary>
static class CardMotions
{
    const int OverCards = (int)Scenes.Layer.AboveWorld - 1;

    /// <summary>Ends what the picture is doing, so that two effects never leave it askew between them.</summary>
    public static Node Settled(this Node picture)
    {
        picture.KillTweens(complete: true);
        return picture;
    }

    /// <summary>Has the node drawn over all cards that lie on the table, or in its own place again. It keeps its parent.</summary>
    public static void DrawOverCards(this Node node, bool over = true) =>
        (node.Find<Canvas>() ?? node.Add(new Canvas(OverCards))).Enabled = over;

    /// <summary>Quarter turns about z, one for each time. Counter-clockwise for a direction of 1, clockwise for -1.</summary>
    public static Sequence QuarterTurns(this Node node, int direction, params IEnumerable<float> seconds) =>
        Sequence.Of(seconds.Select((time, i) => node.LocalRotateTo(90 * direction * (i + 1), time).Eased(Ease.Linear)));

    /// <summary>A whole turn about y.</summary>
    public static Sequence Twirl(this Node node, float seconds) =>
        Sequence.Of(Enumerable.Range(1, 4).Select(i => node.LocalRotateTo(new Vector3(0, 90 * i, 0), seconds / 4).Eased(Ease.Linear)));

    /// <summary>One whole turn that slows down, in about three quarters of the time.</summary>
    public static Sequence Spin(this Node node, int direction, float seconds) =>
        node.QuarterTurns(direction, seconds / 7, seconds / 6, seconds / 5, seconds / 4);

    /// <param name="power">The height of the hop, in card heights.</param>
    public static Tween Hop(this Node picture, float power, float seconds) =>
        picture.LocalJumpTo(picture.LocalPosition, picture.Size.Y * power, seconds);

    public static void SpinWithJump(this Node picture, int direction, float power, float seconds) =>
        picture.Settled().Spin(direction, seconds).Insert(0, picture.Hop(power, seconds));

    public static Sequence Pulse(this Node node, float peak, float rest, float seconds) =>
        Sequence.Of(node.ScaleTo(peak, seconds / 2), node.ScaleTo(rest, seconds / 2));

    /// <summary>Thrown aside in an arc that is as high as the offset's y, turning as it goes.</summary>
    public static Sequence Toss(this Node node, Vector2 offset, float degrees, float seconds) =>
        Sequence.Together(node.JumpTo(node.Position + offset.WithZ(0), offset.Y, seconds), node.RotateTo(degrees, seconds));
}
