using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>Watches for the moment at which a state takes over, which it does once in a level.</summary>
public interface IMonitoringToStart
{
    IAdaptiveReplacementState AdaptiveReplacementState { get; }

    bool CheckNeedToStartState();
}

public sealed record MonitoringToStartLianaHelperState(IAdaptiveReplacementState AdaptiveReplacementState) : IMonitoringToStart
{
    public bool CheckNeedToStartState() => GameProcessController.Instance.LianasExists;
}

public sealed record MonitoringToStartLastCardState(IAdaptiveReplacementState AdaptiveReplacementState) : IMonitoringToStart
{
    /// <summary>A card that is being turned over still counts as closed.</summary>
    public bool CheckNeedToStartState() => CardsController.Instance.GetNumberOfClosedCardsAtLayout() < 2;
}
