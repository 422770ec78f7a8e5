namespace Velmora.Engine.Hosting;

/// <summary>The current run's chance.</summary>
public static class Dice
{
    /// <summary>For whatever only shows, so that changing an effect never changes a deal.</summary>
    public static Generator Decoration => Run.Current.Decoration;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Run.Current.Dice.Range(0f, 1f);

    /// <inheritdoc cref="Generator.Range(int, int)"/>
    public static int Range(int min, int max) => Run.Current.Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Run.Current.Dice.Pick(items);

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}

public sealed class Generator(int? seed)
{
    // The seed is scrambled first: neighbouring seeds would otherwise begin with related numbers.
    readonly Random _random = seed is { } value ? new Random((int)BitOperations.Crc32C(0x9E3779B9, (uint)value * 0x85EBCA6B)) : new Random();

    /// <summary>Without <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => (float)(min + (max - (double)min) * _random.NextDouble());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
