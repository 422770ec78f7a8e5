namespace Velmora.Engine.Animation;

public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);
}

/// <summary>
/// A state machine over the clips of the rig on its node. It begins in its first state whenever it is enabled.
/// A trigger is kept until a transition uses it or the animator is disabled.
/// </summary>
public sealed class Animator : Component
{
    sealed record StateEntry(string Name, Action Enter, string? Then);

    sealed record Transition(string? From, string To, Func<bool> TryTake);

    readonly List<StateEntry> _states = [];
    readonly List<Transition> _transitions = [];
    readonly HashSet<string> _triggers = [];
    readonly HashSet<string> _flags = [];
    StateEntry? _current;

    public Rig Rig => field ??= Node.Get<Rig>();

    public string? CurrentState => _current?.Name;

    /// <summary>A state that plays the clip of its own name, or shows the pose as built when there is none.</summary>
    /// <param name="then">The state that follows when the clip has ended.</param>
    public Animator State(string name, bool loop = false, string? then = null) => Add(name, then, () =>
    {
        if (Rig.Has(name)) Rig.Play(name, loop);
        else Rig.Stop();
    });

    /// <summary>A state that leaves it to <paramref name="behaviour"/> what is played.</summary>
    public Animator State(string name, IStateBehaviour behaviour, string? then = null) =>
        Add(name, then, () => behaviour.OnStateEnter(this));

    /// <param name="to">The state of the trigger's own name when null.</param>
    /// <param name="from">Any state when null.</param>
    public Animator On(string trigger, string? to = null, string? from = null)
    {
        _transitions.Add(new Transition(from, to ?? trigger, () => _triggers.Remove(trigger)));
        return this;
    }

    public Animator When(string flag, bool value, string from, string to)
    {
        _transitions.Add(new Transition(from, to, () => GetBool(flag) == value));
        return this;
    }

    public void SetTrigger(string trigger)
    {
        _triggers.Add(trigger);
        Settle();
    }

    public bool GetBool(string flag) => _flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        if (value ? _flags.Add(flag) : _flags.Remove(flag)) Settle();
    }

    protected override void OnCreate() => Rig.Completed += _ =>
    {
        if (_current?.Then is { } next) Enter(next);
    };

    protected override void OnEnable() => Enter(_states[0].Name);

    protected override void OnDisable()
    {
        _current = null;
        _triggers.Clear();
    }

    Animator Add(string name, string? then, Action enter)
    {
        _states.Add(new StateEntry(name, enter, then));
        return this;
    }

    void Enter(string name)
    {
        _current = _states.Find(state => state.Name == name) ?? throw new InvalidOperationException($"'{Node}' has no state '{name}'.");
        _current.Enter();
        Settle();
    }

    void Settle()
    {
        if (_current is not { Name: var here }) return;
        if (_transitions.Find(way => (way.From ?? here) == here && way.TryTake()) is { } taken) Enter(taken.To);
    }
}
