namespace Velmora.Tutorial;

/// <summary>Keeps nodes active exactly while no tutorial runs. It looks once a second.</summary>
public sealed class HideDuringTutorial(params Node[] objectsToHide) : Component
{
    protected override void OnStart() => StartRoutine(Watch());

    IEnumerable<Wait> Watch()
    {
        while (Enabled)
        {
            foreach (var node in objectsToHide) node.Active = !InteractiveTutorialSystem.Instance.IsTutorialNow;
            yield return Wait.RealSeconds(1);
        }
    }
}
