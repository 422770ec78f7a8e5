/*
 * Gathers the effect, map, card and reward icon templates into one list, which VelmoraGame passes
 * to its definition.
 */
namespace Velmora.Scenes;

/// <summary>The templates that content files name.</summary>
public static class TemplateCatalogue
{
    public static IReadOnlyList<Template> All { get; } =
    [
        .. Effects.EffectTemplates.All,
        .. Map.MapTemplates.All,
        .. Level.CardTemplate.Lianas,
        new("RewardIcon", Kit.FlyingReward),
    ];
}
