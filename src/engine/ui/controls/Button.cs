namespace Velmora.Engine.UI.Controls;

public sealed class Button : Control
{
    public Button() { }

    public Button(Action onClick) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Runs the listeners, as code may whatever the button's state. <see cref="Input.ButtonClicked"/> does not hear it.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked)) Log.Guard(listener);
    }

    public void RemoveListeners() => Clicked = null;

    internal override void OnPointerClick()
    {
        Click();
        Run.Current.Input.Announce(this);
    }
}
