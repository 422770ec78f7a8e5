namespace Velmora.Engine.Animation;

/// <summary>Each particle draws its own value between the two ends.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Dice.Decoration.Range(Min, Max);
}

/// <summary>One kind of particle of an effect. Lengths are in the emitter's local units, angles in degrees, times in seconds.</summary>
public sealed record Emission(Sprite Sprite)
{
    /// <summary>How many appear at once, after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, from the delay on.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 0.6f;

    /// <summary>The rectangle about the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor of the sprite's size.</summary>
    public Spread Scale { get; init; } = 1;

    /// <summary>A factor of the scale at birth that is reached at death.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);

    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own axis, as falling paper makes.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Shares of the life.</summary>
    public float FadeIn { get; init; }

    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Each particle takes one of them.</summary>
    public Colour[] Tints { get; init; } = [Colour.White];
}
