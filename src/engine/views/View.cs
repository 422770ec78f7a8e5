namespace Velmora.Engine.Views;

public enum ViewState { Hidden, Showing, Shown, Hiding }

/// <summary>
/// A screen, panel or other piece of interface that comes and goes. Its root stays active, so components there start with the
/// scene and hear events while it is hidden; its <see cref="Content"/> is active only while it can be seen.
/// </summary>
public sealed class View : Component
{
    static readonly Colour DimColour = Colour.Hex(0x08162E).WithAlpha(0.66f);

    readonly ViewMotion _motion;
    Tween? _change;

    View(string name, ViewPreset preset, bool modal, IEnumerable<Node> children)
    {
        (ShowPreset, HidePreset, Modal) = (preset, preset, modal);
        Body = new Node("Body").Stretched().Holding(children);
        Content = new Node("Content").Stretched().Inactive().With(new CanvasGroup(), out var group);
        if (modal) Content.Holding(new Node("Dim").With(new CoverWindow()).With(Dim = new Image(DimColour) { BlocksClicks = true }));
        new Node(name).Sized(Stage.Size).With(this).Holding(Content.Holding(Body));
        _motion = new ViewMotion(group, Body);
    }

    /// <summary>Inside <see cref="Show"/>, with the content already active.</summary>
    public event Action? Showing;

    public event Action? Shown;

    /// <summary>Inside <see cref="Hide"/>, with the content still active.</summary>
    public event Action? Hiding;

    public event Action? Hidden;

    public string Name => Node.Name;

    public Node Content { get; }

    /// <summary>Holds the view's children; it is what springs and slides.</summary>
    public Node Body { get; }

    /// <summary>Covers the window behind a panel and stops clicks.</summary>
    public Image? Dim { get; }

    public ViewPreset ShowPreset { get; set; }

    public ViewPreset HidePreset { get; set; }

    public ViewState State { get; private set; }

    /// <summary>Shown, or on its way there.</summary>
    public bool IsOpen => State is ViewState.Showing or ViewState.Shown;

    public bool IsChanging => State is ViewState.Showing or ViewState.Hiding;

    /// <summary>Keeps the back button from the views under it, even when it has no use for it.</summary>
    public bool Modal { get; set; }

    /// <summary>The button that back clicks, in place of the one named Close.</summary>
    public Button? BackClicks { get; set; }

    /// <summary>What back does, in place of any click.</summary>
    public Action? OnBack { get; set; }

    public IEnumerable<Button> CloseButtons =>
        Body.AllBelow<Button>().Where(button => button.Node.Name == "Close" && button.Node.FindAbove<View>() == this);

    /// <summary>A modal view that springs in over a dimmed scene. Put its <see cref="Component.Node"/> into the scene.</summary>
    public static View Panel(string name, params IEnumerable<Node> children) => new(name, ViewPreset.Spring, modal: true, children);

    /// <summary>
    /// A view with nothing behind its children. It lets clicks and the back button through where it has no use for them.
    /// </summary>
    public static View Plain(string name, ViewPreset preset, params IEnumerable<Node> children) =>
        new(name, preset, modal: false, children);

    /// <summary>"View/Button": the name of the nearest view and that of the control's node.</summary>
    public static string NameOf(Control control) =>
        control.Node.Parent?.FindAbove<View>() is { } view ? $"{view.Name}/{control.Node.Name}" : control.Node.Name;

    /// <summary>For a builder: the view is up from the start.</summary>
    public View AlreadyShown()
    {
        Show(instantly: true);
        return this;
    }

    /// <summary>A view that is still hiding ends that first, so that its content always starts afresh.</summary>
    public void Show(bool instantly = false)
    {
        if (State == ViewState.Hiding) _change?.Kill(complete: true);
        if (IsOpen || !IsAlive) return;

        State = ViewState.Showing;
        ShownViews.Add(this);
        // The content's hooks and the callbacks see the view at rest, so that what they measure is where it will be.
        _motion.Rest();
        Content.Active = true;
        Raise(Showing);
        if (State == ViewState.Showing) Finish(_motion.In(instantly ? ViewPreset.None : ShowPreset), EndShowing);
    }

    public void Hide(bool instantly = false)
    {
        if (instantly && State == ViewState.Hiding) _change?.Kill(complete: true);
        if (!IsOpen) return;

        State = ViewState.Hiding;
        _motion.RefuseClicks();
        var leaving = instantly ? ViewPreset.None : HidePreset;
        var mine = Finish(_motion.Out(leaving) ?? new Sequence(this), EndHiding);
        Raise(Hiding);
        if (leaving == ViewPreset.None) mine?.Kill(complete: true);
    }

    Tween? Finish(Tween? tween, Action end)
    {
        _change?.Kill();
        _change = tween?.OnComplete(end);
        if (tween == null) end();
        return tween;
    }

    void EndShowing()
    {
        State = ViewState.Shown;
        Raise(Shown);
    }

    void EndHiding()
    {
        State = ViewState.Hidden;
        ShownViews.Remove(this);
        Content.Active = false;
        Raise(Hidden);
    }

    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
    }
}
