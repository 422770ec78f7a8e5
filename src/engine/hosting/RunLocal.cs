namespace Velmora.Engine.Hosting;

/// <summary>The backing store of a changeable static: each run sees a value of its own, made on first use.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    sealed class Cell(T value)
    {
        public T Value = value;
    }

    readonly int slot = RunSlots.Next();

    public ref T Value
    {
        get
        {
            var run = Run.Current;
            if (slot < run.Locals.Length && run.Locals[slot] is Cell existing) return ref existing.Value;

            var cell = new Cell(create == null ? default! : create());
            if (slot >= run.Locals.Length) Array.Resize(ref run.Locals, 2 * slot + 16);
            run.Locals[slot] = cell;
            return ref cell.Value;
        }
    }
}

static class RunSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
