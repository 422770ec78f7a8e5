namespace Velmora.DevPanel;

/// <summary>What follows a command.</summary>
public enum Afterwards
{
    Stay,
    Restart,

    /// <summary>The command has started something that the panel would cover.</summary>
    ClosePanel,
}

/// <summary>The shape that the commands share: an action, what follows it, and the scene that it needs.</summary>
public abstract class PrototypeCommand(Action action, Afterwards then = Afterwards.Stay, Needs needs = Needs.AnyScene) : PrototypeButton(needs)
{
    public event Action? Done;

    public Afterwards Then => then;

    public override void OnClick()
    {
        Act();
        Done?.Invoke();
        if (then == Afterwards.Restart) RestartScene();
    }

    protected void Act() => action();
}

/// <summary>A command whose action is also a part of resetting everything, and so must work in every scene.</summary>
public abstract class PrototypeResetCommand(Action reset, Afterwards then = Afterwards.Stay, Needs needs = Needs.AnyScene)
    : PrototypeCommand(reset, then, needs), IPrototypeReset
{
    public void Reset() => Act();
}
