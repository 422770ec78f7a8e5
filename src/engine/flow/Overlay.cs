namespace Velmora.Engine.Flow;

/// <summary>
/// A view with a graph of its own, which opens over whatever is up and leaves that as it was. Its Close button closes it.
/// </summary>
public sealed class Overlay
{
    /// <param name="view">With all its buttons in place.</param>
    public Overlay(View view)
    {
        Screen = view.Node.Add(new FlowGraph()).Screen(view);
        ClosesOn([.. view.CloseButtons]);
    }

    public ViewNode Screen { get; }

    public FlowGraph Graph => Screen.Graph;

    public Overlay OpensOn(params Button[] buttons)
    {
        foreach (var button in buttons) Graph.OnClick(button).To(Screen);
        return this;
    }

    public Overlay ClosesOn(params Button[] buttons)
    {
        foreach (var button in buttons) Screen.OnClick(button).Close();
        return this;
    }

    public void Close() => Graph.Idle.Open();
}
