namespace Velmora.Gameplay.Core.Cards;

/// <summary>Lets a routine wait for a callback. The wait also ends with its owner, so a destroyed card never holds up the table.</summary>
public sealed class Completion : Operation
{
    readonly Component owner;
    bool called;

    public Completion(Component owner, Action<Action> start)
    {
        this.owner = owner;
        start(() => called = true);
    }

    public override bool IsDone => called || !owner.IsAlive;
}
