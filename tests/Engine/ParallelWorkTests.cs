namespace Brelvanto.Tests;

public class ParallelWorkTests
{
    private static int[] _calls = [];
    private static int _caller;
    private static long _helpersAllocated;

    [ThreadStatic]
    private static long _allocatedAtLastStep;

    // Counts each step. On a helper it also adds what the thread has allocated since its last step, which is all that
    // the helper has done in between.
    private static readonly Action<int> Count = i =>
    {
        Interlocked.Increment(ref _calls[i]);
        if (Environment.CurrentManagedThreadId == _caller)
            return;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_allocatedAtLastStep != 0)
            Interlocked.Add(ref _helpersAllocated, allocated - _allocatedAtLastStep);
        _allocatedAtLastStep = allocated;
    };

    [Theory]
    [InlineData(0)]
    [InlineData(15)] // Run in turn on the caller's thread.
    [InlineData(16)]
    [InlineData(5000)]
    public void Each_step_runs_once_and_a_run_allocates_nothing(int count)
    {
        (_calls, _caller) = (new int[count], Environment.CurrentManagedThreadId);
        ParallelWork.For(count, Count);
        Assert.All(_calls, calls => Assert.Equal(1, calls));

        // Two runs, so that what a helper does after its last step of the first is counted at its first of the second.
        _helpersAllocated = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        ParallelWork.For(count, Count);
        ParallelWork.For(count, Count);
        Assert.Equal((0L, 0L), (GC.GetAllocatedBytesForCurrentThread() - before, Interlocked.Read(ref _helpersAllocated)));
        Assert.All(_calls, calls => Assert.Equal(3, calls));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    public void A_fault_is_thrown_once_every_other_step_has_run(int count)
    {
        var ran = new int[count];
        var fault = Assert.Throws<InvalidOperationException>(() => ParallelWork.For(ran.Length, i =>
        {
            Interlocked.Increment(ref ran[i]);
            if (i == 4)
                throw new InvalidOperationException("step 4");
        }));
        Assert.Equal("step 4", fault.Message);
        Assert.All(ran, calls => Assert.Equal(1, calls));
    }

    [Fact]
    public void A_step_that_spreads_a_loop_of_its_own_runs_it_itself()
    {
        var inner = new int[100 * 20];
        ParallelWork.For(100, i => ParallelWork.For(20, k => Interlocked.Increment(ref inner[i * 20 + k])));
        Assert.All(inner, calls => Assert.Equal(1, calls));
    }

    // A loop handed over goes on while the caller does other work, and is whole once the caller finishes it; a short one
    // is not handed over.
    [Fact]
    public void A_loop_begun_runs_while_the_caller_works_and_is_whole_once_finished()
    {
        Assert.False(ParallelWork.TryBegin(15, Count));
        _calls = new int[5000];
        if (!ParallelWork.TryBegin(_calls.Length, Count))
        {
            Assert.Equal(1, Environment.ProcessorCount);
            return;
        }

        var waiting = System.Diagnostics.Stopwatch.StartNew();
        while (Volatile.Read(ref _calls[0]) == 0 && waiting.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Yield();
        Assert.Equal(1, Volatile.Read(ref _calls[0]));
        ParallelWork.Finish();
        Assert.All(_calls, calls => Assert.Equal(1, calls));
    }
}
