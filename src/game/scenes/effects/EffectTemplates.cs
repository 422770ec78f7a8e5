/*
 * Pairs the names used in content files with the methods that build the effects. Each Template is
 * given the builder itself, not a finished node. Effects with a field can be reached directly from
 * code, as the victory panel does with StarBurst, while the stone and icicle pieces are found only
 * through All.
 */
namespace Velmora.Scenes.Effects;

/// <summary>The table's effects and rigs, under the names by which content files know them.</summary>
public static class EffectTemplates
{
    public static readonly Template Bird = new("bird", CardRigs.Bird);
    public static readonly Template Hourglass = new("hourglass", CardRigs.Hourglass);
    public static readonly Template Volcano = new("volcano", BonusRigs.Volcano);
    public static readonly Template Magnet = new("magnet", BonusRigs.Magnet);
    public static readonly Template StarsCard = new("stars-card", BonusRigs.StarsCard);
    public static readonly Template BreakingLock = new("breaking-lock", CardRigs.BreakingLock);
    public static readonly Template RandomPreBooster = new("random-pre-booster", BoosterEffects.RandomPreBooster);
    public static readonly Template Lightning = new("lightning", BoosterEffects.Lightning);
    public static readonly Template UniversalGlow = new("universal-glow", BoosterEffects.UniversalGlow);
    public static readonly Template BlockerBreak = new("blocker-break", Bursts.BlockerBreak);
    public static readonly Template BombBlast = new("bomb-blast", Bursts.BombBlast);
    /// <summary>
    /// The content name need not match the builder's: "star-burst" is built by Bursts.Stars.
    /// Renaming the string would break content that uses it.
    /// </summary>
    public static readonly Template StarBurst = new("star-burst", Bursts.Stars);
    public static readonly Template Confetti = new("confetti", Bursts.Confetti);
    public static readonly Template StarTrail = new("star-trail", Missiles.StarTrail);

    /// <summary>
    /// A new field must be added here too, or it will be missing from the list. Each read makes new
    /// Template objects for the last six, so compare those by name and not by reference.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        Bird, Hourglass, Volcano, Magnet, StarsCard, BreakingLock, RandomPreBooster, Lightning, UniversalGlow,
        BlockerBreak, BombBlast, StarBurst, Confetti, StarTrail,
        new("stone", Missiles.Stone), new("stone-trail", Missiles.StoneTrail), new("stone-impact", Missiles.StoneImpact),
        new("icicle", Missiles.Icicle), new("icicle-trail", Missiles.IcicleTrail), new("icicle-impact", Missiles.IcicleImpact),
    ];
}
