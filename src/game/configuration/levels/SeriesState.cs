namespace Velmora.Configuration.Levels;

/// <summary>What a series pays. The value is the number of moves that it takes.</summary>
public enum SeriesType { Coins = 4, AdditionalCards = 5, UniversalSuits = 6 }

/// <summary>A running series. A plain copy shares its suits; the copy constructor does not.</summary>
public struct SeriesState()
{
    public SeriesType Type;
    public List<CardSuit> Suits = [];

    public SeriesState(SeriesState other) : this() => (Type, Suits) = (other.Type, [.. other.Suits ?? []]);

    public readonly int MaxCount => Enum.IsDefined(Type) ? (int)Type : throw new ArgumentOutOfRangeException(nameof(Type));

    public readonly int CurrentCount => Suits?.Count ?? 0;

    public readonly bool IsComplete => CurrentCount >= MaxCount;

    public readonly void Cancel() => Suits?.Clear();
}
