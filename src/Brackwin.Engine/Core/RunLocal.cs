namespace Brackwin.Engine;

/// <summary>A static variable that each <see cref="Stage"/> has its own copy of, so that two runs in a process share nothing.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _index = RunLocalSlots.Next();

    public ref T Value
    {
        get
        {
            Stage stage = Stage.Current;
            if (_index >= stage.Locals.Length)
                Array.Resize(ref stage.Locals, _index * 2);
            if (stage.Locals[_index] is not Box box)
            {
                box = new Box { Value = create is null ? default! : create() };
                stage.Locals[_index] = box;
            }
            return ref box.Value;
        }
    }

    private sealed class Box
    {
        public required T Value;
    }
}

file static class RunLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
