using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>Activates nodes in a fixed order whenever it is enabled.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class AutoEnableGameObjectsAtStart : Component
{
    public List<Node> objects = [];

    protected override void OnEnable()
    {
        foreach (var node in objects) node.Active = true;
    }
}
