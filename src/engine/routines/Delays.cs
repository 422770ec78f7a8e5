/*
 * All overloads end in a component routine that yields one wait, then runs the action.
 */
namespace Velmora.Engine.Routines;

/// <summary>The routines that are only "wait, then do".</summary>
public static class Delays
{
    extension(Component component)
    {
        public Routine After(Wait wait, Action action) => component.StartRoutine(WaitThen(wait, action));

        // The deadline is fixed by game time here, before the routine starts.
        public Routine After(float seconds, Action action) => component.After(Wait.Seconds(seconds), action);

        public Routine NextFrame(Action action) => component.After(Wait.Frame, action);
    }

    static IEnumerable<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
