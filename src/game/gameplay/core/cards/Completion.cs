namespace Velmora.Gameplay.Core.Cards;

/// <summary>Lets a routine wait for a callback. The wait also ends with its owner, so a destroyed card never holds up the table.</summary>
public sealed class Completion : Operation
{
    readonly Component _owner;
    bool _called;

    public Completion(Component owner, Action<Action> start)
    {
        _owner = owner;
        start(() => _called = true);
    }

    public override bool IsDone => _called || !_owner.IsAlive;
}
