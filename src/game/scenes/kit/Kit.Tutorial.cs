using Velmora.Tutorial;

namespace Velmora.Scenes;

public static partial class Kit
{
    /// <summary>Lets a tutorial point at the node by this id, and wait for a click on it if it is a button or a toggle.</summary>
    public static Node TaughtAs(this Node node, string id)
    {
        if (node.Find<Control>() is { } control) node.Add(new InteractiveTutorialButton(control));
        return node.With(new InteractiveTutorialElement(id));
    }
}
