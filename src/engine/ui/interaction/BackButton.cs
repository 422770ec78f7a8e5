namespace Velmora.Engine.UI.Interaction;

/// <summary>The device's back button; Escape on a keyboard.</summary>
public sealed class BackButton
{
    public event Action? Pressed;

    public bool Enabled { get; set; } = true;

    internal void Press()
    {
        if (!Enabled) return;
        foreach (var listener in Delegate.EnumerateInvocationList(Pressed)) Log.Guard(listener);
    }
}
