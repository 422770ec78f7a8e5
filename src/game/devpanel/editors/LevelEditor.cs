/*
 * Jumps from the developer panel to a typed level: a number from 1 to the level count is applied
 * and the scene restarted, while anything else only changes the hint.
 */
namespace Velmora.DevPanel.Editors;

/// <summary>Sets the progress to a level whose number, from 1, is typed in.</summary>
public sealed class PrototypeUnlockSpecificLevelsPanelController(InputField inputField, Label hintText) : PrototypeButton
{
    static int MaxLevel => LevelProgression.Instance.levels.Count;

    public override void Initialize()
    {
        base.Initialize();
        inputField.Text = "";
        hintText.Text = Texts.Format("developer.levelRange", MaxLevel);
    }

    public override void OnClick() => ApplyLevels();

    public void ApplyLevels()
    {
        if (int.TryParse(inputField.Text, out var number) && number >= 1 && number <= MaxLevel)
        {
            // The typed number counts from 1 and the index from 0, so 1 becomes 0.
            GoToLevel(number - 1);
            RestartScene();
        }
        else hintText.Text = Texts.Format("developer.levelRefused", MaxLevel);
    }
}
