namespace Corvanta.Engine.Tests;

internal static class Allocations
{
    /// <summary>The bytes that some work allocates every time. The least of a few runs leaves out the runtime's own.</summary>
    public static long Of(Action work) => Enumerable.Range(0, 4).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
