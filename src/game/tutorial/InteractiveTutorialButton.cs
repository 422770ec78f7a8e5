namespace Velmora.Tutorial;

/// <summary>Makes a click on a button or a toggle count for a step that waits for a click on its target.</summary>
public sealed class InteractiveTutorialButton(Control control) : Component
{
    protected override void OnEnable()
    {
        (control as Button)?.Clicked += Report;
        (control as Toggle)?.Changed += Report;
    }

    protected override void OnDisable()
    {
        (control as Button)?.Clicked -= Report;
        (control as Toggle)?.Changed -= Report;
    }

    void Report() => GlobalEvents.Raise(GlobalEventType.OnClickInteractiveToturialButton);

    void Report(bool isOn) => Report();
}
