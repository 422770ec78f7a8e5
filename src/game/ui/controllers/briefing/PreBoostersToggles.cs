using Velmora.UI.Elements.Briefing;

namespace Velmora.UI.Controllers.Briefing;

/// <summary>A toggle of a briefing, and the pre-booster that it serves.</summary>
public sealed record PreBoostersToggles(BoosterType BoosterType, PreBoosterToggleElement PreBoostersTogglesElement);
