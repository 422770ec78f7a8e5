/*
 * Runs one reward picture through a display: Place puts it unseen at its start, then Fly, Rise or
 * RiseWithLabel builds the tween that fades it in, moves it and fades it out. The returned tween
 * is the caller's to wait for. Clear has to follow, since it stops leftover tweens and hides the
 * node before the icon is used again.
 */
namespace Velmora.Animations.Rewards;

/// <summary>One pooled picture of a reward, and the three ways in which it moves. All positions are in world units.</summary>
public sealed class RewardIcon : Component
{
    public required Image Image { get; init; }

    public required Label Label { get; init; }

    /// <summary>
    /// Used as an offset added to a start, not as a place to go to.
    /// </summary>
    static Vector3 Lift => UITargets.Instance.MiddlePlusFew.Position;

    /// <summary>From somewhere around <paramref name="start"/>, on a curve that sags.</summary>
    public Tween Fly(Vector3 start, Vector3 target, float speed, bool tumble)
    {
        var dice = Dice.Decoration;
        var reach = 1.5f * Lift.Y;
        var from = start + new Vector3(dice.Range(-reach, reach), dice.Range(-reach, reach), dice.Range(-reach, reach));
        Place(from, 1);
        if (tumble) Node.Euler = new Vector3(0, 0, dice.Range(0f, 180f));

        // Half the time the straight way would take at this speed: 10 units at speed 5 give 1
        // second. Depth is left out, though the start is scattered in depth too.
        var seconds = Vector2.Distance(from.XY, target.XY) / speed * 0.5f;
        return new Sequence()
            .Append(Image.FadeTo(1, 0.1f))
            .Pause(0.3f)
            .Join(Node.MoveAlong(Bow.Between(from, target, dice.Range(-1.5f, -1f)), seconds))
            .Join(Node.RotateTo(0, seconds))
            .Append(Image.FadeTo(0, 0.3f));
    }

    public Tween Rise(Vector3 start, float speed, float secondsShown)
    {
        Place(start, 1);
        return Sequence.Together(Image.FadeTo(1, 0.3f), Node.MoveTo(start + Lift, Lift.XY.Length() / speed))
            .Pause(secondsShown)
            .Append(Image.FadeTo(0, 0.2f));
    }

    public Tween RiseWithLabel(Vector3 start, float scale, string text)
    {
        Place(start, scale);
        (Label.Text, Label.Alpha, Label.Node.Active) = (text, 0, true);
        return Sequence.Together(Image.FadeTo(1, 0.4f), Node.MoveTo(start + Lift, 0.5f), Label.FadeTo(1, 0.4f))
            .Append(Image.FadeTo(0, 0.4f))
            .Join(Label.FadeTo(0, 0.4f));
    }

    /// <summary>Frees the icon for its next use.</summary>
    public void Clear()
    {
        Node.KillTweens();
        Image.KillTweens();
        // Place does not touch the rotation, so the tilt of a flight cut short would show in the
        // next display.
        Node.Rotation = Quaternion.Identity;
        Label.Node.Active = Node.Active = false;
    }

    void Place(Vector3 position, float scale) => (Node.Position, Node.LocalScale, Image.Alpha) = (position, new Vector3(scale), 0);
}
