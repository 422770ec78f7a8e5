namespace Velmora.UI.Elements.Common;

/// <summary>A number that follows an event, and runs to each new value. Its node carries the progressor that shows it.</summary>
public sealed class TextCounter : Component
{
    Progressor Progressor => field ??= Node.Get<Progressor>();

    /// <summary>Follows the event until the counter is destroyed.</summary>
    public void Initialize(Func<int> count, Action<Action<int>> subscribe, Action<Action<int>> unsubscribe)
    {
        subscribe(Refresh);
        OnDestroyed(() => unsubscribe(Refresh));
        Refresh(count());
    }

    public void Refresh(int value)
    {
        DebugSystem.Log($"[TextCounter] {Node.Name} - Refresh({value}))");
        Progressor.SetValue(value);
    }

    public void FirstRefresh(int value) => Progressor.SetValueInstantly(value);
}
