using System.Buffers;

namespace Chairside.Platform.Core;

/// <summary>
/// Arrays for the copies of an object's components that the lifecycle and the handler calls walk over.
/// </summary>
/// <remarks>
/// The runtime's shared pool keeps a stack per processor core and makes each one the first time a thread returns
/// an array on that core, so a frame could allocate depending on where the scheduler ran it. This pool keeps one
/// set of buckets per thread, as a runtime runs on one thread at a time: once a size has been used there, using it
/// again never allocates, whatever runtimes on other threads hold at the moment (a shared set would go one array
/// deeper whenever two threads held one of a size together).
/// </remarks>
internal static class ComponentSnapshots
{
    const int MostComponents = 1024, MostNested = 64;

    [ThreadStatic] static ArrayPool<Component>? pool;

    static ArrayPool<Component> Pool => pool ??= ArrayPool<Component>.Create(MostComponents, MostNested);

    public static Component[] Rent(int count) => Pool.Rent(count);

    public static void Return(Component[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        Pool.Return(copy);
    }
}
