namespace Velmora.UI.Elements.Common;

public enum RelationType { None, Disable, Destroy, CallAction }

/// <summary>Deals with its node while a feature is locked. It looks once, on its first frame.</summary>
public sealed class GameFeatureRelated(GameFeatureType feature, RelationType relationType, Action? featureIsLockedEvent = null)
    : Component
{
    protected override void OnStart()
    {
        if (ProgressSystem.Instance.FeatureIsUnlocked(feature)) return;
        switch (relationType)
        {
            case RelationType.Disable: Node.Active = false; break;
            case RelationType.Destroy: Node.Destroy(); break;
            case RelationType.CallAction: featureIsLockedEvent?.Invoke(); break;
        }
    }
}
