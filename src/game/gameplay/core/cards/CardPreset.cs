namespace Velmora.Gameplay.Core.Cards;

/// <summary>A layout card as its designer wrote it, until the generator has made a real card of it.</summary>
public sealed class CardPreset : Component
{
    public CardConfigurationElement Configuration { get; set; } = new();

    public CardProperties GetProperties => Configuration.Properties;

    public CardPreset Clone() => new() { Configuration = Configuration.Clone() };

    /// <summary>Draws the card as designed. This needs no level to be running.</summary>
    public void RefreshView()
    {
        Node.Get<CardElement>().RefreshViewEditor(GetProperties);
        foreach (var counter in Node.AllBelow<BlockerCounter>()) counter.ShowStartValue(GetProperties);
    }
}
