/*
 * Lends buttons to the chapter maps and takes them back, while the subclasses supply the template
 * and the count to start with. The underlying pool is built by whichever comes first, the event or
 * a request for a button, and is then kept for later calls.
 */
using Velmora.Gameplay.Meta.Map;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>The buttons of one kind for the chapter maps. They are made when the map reports that challenges are open.</summary>
public abstract class ChallengePool<TElement> : Component where TElement : Component
{
    ObjectsPool? _pool;

    protected abstract int Count { get; }

    protected abstract Template Prefab { get; }

    public TElement GetObjectFromPool() => GeneratePool().GetObject()!.Get<TElement>();

    public void ReturnToPool(TElement element)
    {
        element.Node.Active = false;
        // Moved out of the chapter's node tree, so that destroying that tree does not take the
        // button with it.
        GeneratePool().ParentObject.AddChild(element.Node);
    }

    protected override void OnCreate() => this.Listen(GlobalEventType.ChallengesIsOpen, () => GeneratePool());

    ObjectsPool GeneratePool() => _pool ??= new ObjectsPool(Prefab, Count, expandable: true, Node);
}

public sealed class ChallengeLevelButtonsPool : ChallengePool<MapLevelButton>
{
    protected override int Count => 15;

    protected override Template Prefab => ChallengePrefabsSetting.Instance.challengeLevelButton!;
}

public sealed class ChallengeChestsPool : ChallengePool<ChestOnMapButton>
{
    protected override int Count => 5;

    protected override Template Prefab => ChallengePrefabsSetting.Instance.challengeChestButton!;
}
