namespace Velmora.Engine.Hosting;

/// <summary>The backing store of a changeable static: each run sees a value of its own, made on first use.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    sealed class Cell(T value)
    {
        public T Value = value;
    }

    readonly int _slot = RunSlots.Next();

    public ref T Value
    {
        get
        {
            var run = Run.Current;
            if (_slot < run.Locals.Length && run.Locals[_slot] is Cell existing) return ref existing.Value;

            var cell = new Cell(create == null ? default! : create());
            if (_slot >= run.Locals.Length) Array.Resize(ref run.Locals, 2 * _slot + 16);
            run.Locals[_slot] = cell;
            return ref cell.Value;
        }
    }
}

static class RunSlots
{
    static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
