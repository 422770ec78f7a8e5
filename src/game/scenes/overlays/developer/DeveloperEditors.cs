/*
 * Builds the rows in which the developer panel edits the level, the boosters and the tutorials.
 * Each editor joins its fields to a controller. Boosters and Tutorials return a grid and hand out
 * the apply button separately, so that the calling section decides where it goes; they pass
 * BoosterRow and TutorialRow to their controllers as the way to make a row.
 */
using Velmora.DevPanel.Editors;
using static Velmora.Scenes.Kit;
using static Velmora.Scenes.Overlays.Developer.DeveloperPieces;

namespace Velmora.Scenes.Overlays.Developer;

/// <summary>The three editors of the developer panel.</summary>
static class DeveloperEditors
{
    public static Node Level()
    {
        var number = Field("Level", 180, out var field);
        var hintText = Text("", 550, CellHeight, 28).Flush().Having(out Label hint);
        var editor = new PrototypeUnlockSpecificLevelsPanelController(field, hint);
        field.CharacterLimit = 6;
        field.GreyWhenDisabled = true;
        // Submitting the field applies the level through the same editor that sits on the button.
        field.Submitted += _ => editor.ApplyLevels();
        return Row(Gap, CellButton("ApplyLevels", "developer.applyLevels", Tone.Blue, out _).With(editor), number, hintText);
    }

    public static Node Boosters(out Node apply)
    {
        var rows = Grid(3);
        apply = CellButton("ApplyBoosters", "developer.applyBoosters", Tone.Green, out var button);
        // Add returns the controller it attaches, so its Apply can be joined to the button at
        // once. The grid both carries the controller and is given to it for its rows.
        button.Clicked += rows.Add(new PrototypeBoostersManualEditPanelController(rows, BoosterRow)).Apply;
        return rows;
    }

    /// <summary>
    /// The editor is handed out too, because the section runs its Initialize again once all
    /// tutorials have been marked.
    /// </summary>
    public static Node Tutorials(InteractiveTutorialSettings settings, out PrototypeTutorialManualEditPanelController editor, out Node apply)
    {
        var rows = Grid(2);
        editor = rows.Add(new PrototypeTutorialManualEditPanelController(settings, rows, TutorialRow));
        apply = CellButton("ApplyTutorials", "developer.applyTutorials", Tone.Green, out var button);
        button.Clicked += editor.Apply;
        return rows;
    }

    static Node BoosterRow(BoosterType type)
    {
        var row = new Node("Booster").Sized(CellWidth, 80).Holding(
            Text("", 240, 44, 28).At(-66, 0).Also(text => text.Get<Label>().Alignment = TextAlignment.Right).Having(out Label name),
            Field($"{type}", 126, out var field).At(127, 0));
        field.CharacterLimit = 4;
        return row.With(new PrototypeBoosterManualEditElement(name, field));
    }

    /// <summary>
    /// Two tiles and the gap between them fill the grid: (1160 - 10) / 2 = 575 each.
    /// </summary>
    static Node TutorialRow() =>
        Sheet("ui/tile", (GridWidth - Gap) / 2, 104)
            .Holding(
                Picture("ui/slot").At(-234, 5).Holding(Picture("ui/check", 60).At(4, 4).As(out var tick)),
                Heading("", 460, 28).At(40, 21).Flush().Having(out Label name),
                Text("", 460, 34, 26).At(40, -12).Flush().Having(out Label id))
            .With(new Toggle { OnMark = tick }, out var toggle)
            .With(new PrototypeTutorialManualEditElement(id, name, toggle));
}
