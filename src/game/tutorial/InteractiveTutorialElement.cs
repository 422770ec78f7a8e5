namespace Velmora.Tutorial;

/// <summary>Gives its node the id by which a step's mask finds it.</summary>
public sealed class InteractiveTutorialElement(string id) : Component
{
    /// <summary>The first card on the base.</summary>
    public const string BaseCard = "tutorialBaseCard";

    /// <summary>The chest that the player can open now.</summary>
    public const string MapChest = "chestMapButton";

    public string Id => id;

    /// <summary>The first active node with that id. One that is missing is logged, unless the id is empty.</summary>
    public static Node? Find(string id)
    {
        if (id == "") return null;
        var found = Run.Current.Root.AllBelow<InteractiveTutorialElement>().FirstOrDefault(element => element.IsActiveAndEnabled && element.Id == id);
        if (found == null)
        {
            DebugSystem.LogWarning(
                $"Не найден объект с компонентом InteractiveTutorialElement и id={id}! Маска не будет установлена на данном шаге!");
        }

        return found?.Node;
    }
}
