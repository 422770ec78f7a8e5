namespace Ostrel.Startup;

/// <summary>Activates nodes in a fixed order whenever it is enabled.</summary>
public sealed class AutoEnableGameObjectsAtStart : Component
{
    public List<Node> objects = [];

    protected override void OnEnable()
    {
        foreach (var node in objects) node.Active = true;
    }
}
