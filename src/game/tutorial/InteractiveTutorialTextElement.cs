namespace Velmora.Tutorial;

/// <summary>The panel that says what a step is about.</summary>
/// <param name="tapPrompt">Tells that a tap anywhere goes on.</param>
public sealed class InteractiveTutorialTextElement(CanvasGroup group, Label textUI, Node tapPrompt) : Component
{
    /// <summary>How far the upper and the lower place are from the middle, in heights of the panel.</summary>
    const float Shift = 1.25f;

    public Label TextUI => textUI;

    public bool AsksForTap { get => tapPrompt.Active; set => tapPrompt.Active = value; }

    public void Show(string text, TutorTextPositionType position)
    {
        textUI.Text = text;
        Node.At(0, Node.Size.Y * position switch { TutorTextPositionType.Up => Shift, TutorTextPositionType.Bottom => -Shift, _ => 0 });
        group.KillTweens();
        Node.KillTweens();
        group.Alpha = 0;
        group.FadeTo(1, 0.12f);
        Node.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void Disable()
    {
        group.KillTweens();
        group.FadeTo(0, 0.15f);
    }
}
