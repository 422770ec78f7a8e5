using Velmora.Gameplay.Core.Process;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeVictory() : PrototypeCommand(() => GameProcessController.Instance.Victory(), Afterwards.ClosePanel, Needs.Level);

public sealed class PrototypeRestartScene : PrototypeButton
{
    public override void OnClick() => RestartScene();
}

/// <summary>Runs the resets in the order of the list, in which the levels come before all that depends on them.</summary>
public sealed class PrototypeResetAll(Node contentParent) : PrototypeButton
{
    public override void OnClick()
    {
        Run.Current.Preferences.DeleteAll();
        foreach (var group in contentParent.AllBelow<IPrototypeActivator>()) group.EnableAll();
        foreach (var command in contentParent.AllBelow<IPrototypeReset>()) command.Reset();
        RestartScene();
    }
}
