namespace Velmora.Configuration.Cards;

/// <summary>A card as a designer gives it.</summary>
public struct CardConfigurationElement()
{
    /// <summary>Rank and suit are drawn when the card is made.</summary>
    public bool Random;

    public CardProperties Properties = new();

    /// <summary>Extra cards are never drawn at random.</summary>
    public void CheckRandom(CardProperties properties)
    {
        if (properties.mode != CardMode.Simple) Random = false;
    }

    public readonly CardConfigurationElement Clone() => this with { Properties = Properties.Clone() };
}

/// <summary>A run of deck cards that share one configuration.</summary>
public struct DeckCardConfigurationElement()
{
    public CardConfigurationElement Configuration = new();
    public int Count;
}
