namespace Velmora.Tutorial;

[StoredAs("Tutorial.Data.TutorialsData")]
public sealed class TutorialsData : JSONSerialized<TutorialsData>
{
    /// <summary>The ids of the sequences that were shown to their end.</summary>
    public List<string> shownInteractiveTutorials = [];

    /// <summary>The ids of the sequences that have stopped repeating.</summary>
    public List<string> repeatTutorials = [];
}

public sealed class TutorialsDataController() : DataController<TutorialsData>(new TutorialsDataConverter())
{
    public bool CheckShownTutorial(string id) => Data.shownInteractiveTutorials.Contains(id);

    public bool CheckRepeatTutorial(string id) => Data.repeatTutorials.Contains(id);

    public void AddShownTutorial(string id) => AddOnce(Data.shownInteractiveTutorials, id);

    public void AddRepeatTutorial(string id) => AddOnce(Data.repeatTutorials, id);

    /// <param name="state">True for done with, false for never seen.</param>
    public void SetTutorialState(string id, bool state)
    {
        if (state)
        {
            AddShownTutorial(id);
            AddRepeatTutorial(id);
            return;
        }

        Data.shownInteractiveTutorials.Remove(id);
        Data.repeatTutorials.Remove(id);
        Save();
    }
}

public sealed class TutorialsDataConverter() : DataConverter<TutorialsDataController>("Tutorials")
{
    protected override void Move(TutorialsDataController tutorials)
    {
        MoveList("ShownInteractiveTutorials", tutorials.AddShownTutorial);
        MoveList("RepeatTutorials", tutorials.AddRepeatTutorial);
    }
}
