namespace Velmora.Scenes.Level;

/// <summary>A level ends once: the first way out that is taken shuts the others, and the table takes no more clicks.</summary>
public sealed class LevelEnding
{
    readonly Node _shield = new Node("Shield").With(new CoverWindow(), new Image(Colour.Clear) { BlocksClicks = true }).Inactive();

    public LevelEnding(SceneFrame scene) => scene[Layer.Panels].AddChild(_shield);

    /// <summary>Set when the level has been won or lost.</summary>
    public FlowLatch Ended { get; } = new();

    /// <summary>Set when the player has chosen where to go from the result.</summary>
    public FlowLatch Leaving { get; } = new();

    /// <summary>Lets the route go on only if it is the first to end the level.</summary>
    public FlowRoute By(FlowRoute route) => route.Once(Ended).Do(() => _shield.Active = true);
}
