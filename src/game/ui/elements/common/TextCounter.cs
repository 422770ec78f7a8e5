namespace Velmora.UI.Elements.Common;

/// <summary>A number that follows an event, and runs to each new value. Its node carries the progressor that shows it.</summary>
public sealed class TextCounter : Component
{
    Progressor? _textProgressor;

    /// <summary>Follows the event until the counter is destroyed.</summary>
    /// <param name="subscribe">Adds a listener to the event that tells each new value; <paramref name="unsubscribe"/> removes it.</param>
    public void Initialize(Func<int> countGetter, Action<Action<int>> subscribe, Action<Action<int>> unsubscribe)
    {
        subscribe(Refresh);
        OnDestroyed(() => unsubscribe(Refresh));
        Refresh(countGetter());
    }

    public void Refresh(int value)
    {
        DebugSystem.Log($"[TextCounter] {Node.Name} - Refresh({value}))");
        TextProgressor().SetValue(value);
    }

    public void FirstRefresh(int value) => TextProgressor().SetValueInstantly(value);

    // Looked for again while it is missing.
    Progressor TextProgressor() => _textProgressor ??= Node.Get<Progressor>();
}
