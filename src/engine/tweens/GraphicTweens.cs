namespace Velmora.Engine.Tweens;

/// <summary>The verbs of what shows in the picture. Their target, for killing, is the component and not its node.</summary>
public static class GraphicTweens
{
    public static ValueTween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static ValueTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);
}
