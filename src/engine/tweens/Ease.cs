namespace Velmora.Engine.Tweens;

public enum Ease { OutQuad, Linear, InQuad, OutCubic, InOutSine, InBack, OutBack }

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>Maps the share of the time, from 0 to 1, to the share of the way. The back eases leave that range.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
