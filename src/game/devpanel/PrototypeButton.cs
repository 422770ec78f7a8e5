using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;

namespace Velmora.DevPanel;

/// <summary>The scene that holds the system on which a command works.</summary>
public enum Needs { AnyScene, Level }

/// <summary>Takes over the button on its node, and disables it in a scene that lacks what it needs.</summary>
public abstract class PrototypeButton(Needs needs = Needs.AnyScene) : Component, IPrototypeButton, IPrototypeInitialize
{
    /// <summary>The name of its node, and the end of its text's key.</summary>
    public string Name => GetType().Name["Prototype".Length..];

    bool IsAvailable => needs == Needs.AnyScene || GameProcessController.Exists;

    /// <summary>Lets every system of the scene read the changed saves.</summary>
    public static void RestartScene()
    {
        var scenes = SceneSet.Current;
        if (!scenes.IsLoading) scenes.LoadAsync(scenes.Active.Name);
    }

    /// <summary>Brings the chests and the collections in line with a new progress level.</summary>
    public static void ChangeLevels(int levelIndex)
    {
        MapChestController.UnlockChestsByCertainLevel(levelIndex);
        CollectionsSystem.Instance.PrototypeChangeLevels();
    }

    public static void GoToLevel(int levelIndex)
    {
        LevelsSystem.Instance.Data.ProgressLevel = levelIndex;
        ChangeLevels(levelIndex);
    }

    public abstract void OnClick();

    public virtual void Initialize() => Node.Get<Button>().Interactable = IsAvailable;

    protected override void OnCreate()
    {
        var button = Node.Get<Button>();
        button.RemoveListeners();
        button.Clicked += OnClick;
    }
}
