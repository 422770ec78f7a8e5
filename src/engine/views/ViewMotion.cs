/*
 * Builds the tweens with which a View shows and hides, acting on the group's alpha and the body's
 * scale and position. View calls Rest before In, since each preset sets only the values it
 * animates. For None both In and Out return null, and the view supplies the ending itself.
 */
namespace Velmora.Engine.Views;

/// <summary>A slide names the side that the view comes from when it shows, and goes to when it hides.</summary>
public enum ViewPreset { None, Fade, Spring, SlideLeft, SlideRight }

/// <summary>How a view's content comes and goes.</summary>
sealed class ViewMotion(CanvasGroup group, Node body)
{
    const float InSeconds = 0.25f;
    const float OutSeconds = 0.15f;
    const float SmallScale = 0.75f;

    public void Rest()
    {
        group.Alpha = 1;
        group.BlocksClicks = true;
        body.LocalScale = Vector3.One;
        body.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Hit tests then skip the whole content, the dim included, until Rest restores it.
    /// </summary>
    public void RefuseClicks() => group.BlocksClicks = false;

    public Tween? In(ViewPreset preset)
    {
        if (preset == ViewPreset.None) return null;
        // Set at once, so that the content isn't seen at full strength before the fade begins.
        group.Alpha = 0;
        if (preset == ViewPreset.Fade) return group.FadeTo(1, InSeconds);

        // Opaque after 0.125 s, halfway through the spring or slide.
        var fade = group.FadeTo(1, InSeconds / 2);
        if (preset == ViewPreset.Spring)
        {
            return Sequence.Together(fade, body.Scaled(SmallScale).ScaleTo(1, InSeconds).Eased(Ease.OutBack));
        }
        body.LocalPosition = Outside(preset);
        return Sequence.Together(fade, body.LocalMoveTo(Vector3.Zero, InSeconds).Eased(Ease.OutCubic));
    }

    /// <summary>
    /// Sets no starting values, so hiding in the middle of showing doesn't first jump to rest.
    /// </summary>
    public Tween? Out(ViewPreset preset) => preset switch
    {
        ViewPreset.None => null,
        ViewPreset.Fade => group.FadeTo(0, InSeconds),
        ViewPreset.Spring => Sequence.Together(group.FadeTo(0, OutSeconds), body.ScaleTo(SmallScale, OutSeconds).Eased(Ease.InQuad)),
        _ => Sequence.Together(
            group.FadeTo(0, InSeconds).Eased(Ease.InQuad), body.LocalMoveTo(Outside(preset), InSeconds).Eased(Ease.InQuad)),
    };

    /// <summary>
    /// A whole stage width to the side; anything but SlideLeft counts as right.
    /// </summary>
    static Vector3 Outside(ViewPreset slide) => new(slide == ViewPreset.SlideLeft ? -Stage.Width : Stage.Width, 0, 0);
}
