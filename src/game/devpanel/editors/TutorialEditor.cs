/*
 * Lets a developer edit which tutorials count as shown. Initialize rebuilds the rows from the
 * settings and takes each tick from the tutorials' data; Apply walks the same rows and writes each
 * tick back, changed or not.
 */
using Velmora.Tutorial;

namespace Velmora.DevPanel.Editors;

/// <summary>A row for each tutorial, ticked when it has been shown. The ticks count only once they are applied.</summary>
public sealed class PrototypeTutorialManualEditPanelController(InteractiveTutorialSettings settings, Node contentParent, Func<Node> rowTemplate)
    : Component, IPrototypeInitialize
{
    readonly TutorialsDataController _tutorials = new();

    public void Initialize()
    {
        // Loops over a copy, since destroying a row may change the child list meanwhile.
        foreach (var row in contentParent.Children.ToList()) row.DestroyNow();
        foreach (var sequence in settings.sequences)
        {
            var row = contentParent.AddChild(rowTemplate().Named($"Tutorial{sequence.id}")).Get<PrototypeTutorialManualEditElement>();
            row.Initialize(sequence.id, sequence.name, _tutorials.CheckShownTutorial(sequence.id));
        }
    }

    public void Apply()
    {
        foreach (var row in contentParent.AllBelow<PrototypeTutorialManualEditElement>()) _tutorials.SetTutorialState(row.Id, row.State);
    }
}

public sealed class PrototypeTutorialManualEditElement(Label idText, Label nameText, Toggle toggle) : Component
{
    /// <summary>
    /// The label is the row's only store of the id, so its text must stay as Initialize wrote it,
    /// or Apply would write under another id.
    /// </summary>
    public string Id => idText.Text;

    public bool State => toggle.IsOn;

    public void Initialize(string id, string name, bool state) => (idText.Text, nameText.Text, toggle.IsOn) = (id, name, state);
}
