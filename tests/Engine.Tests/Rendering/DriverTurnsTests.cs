namespace Engine.Tests.Rendering;

public sealed class DriverTurnsTests
{
    // The window's passes and a worker's pieces, each a few milliseconds long: never two at the driver at once, and while
    // both want it, they go in turns, so that neither the frames nor the worker wait for more than one of the other's.
    [Fact]
    public void TheWindowAndAWorkerNeverHoldTheDriverAtOnceAndNeitherStarves()
    {
        const int Passes = 40;
        var (inside, overlaps, pieces, passes) = (0, 0, 0, 0);
        var (windowWaitedLongest, workerWaitedLongest) = (0, 0);
        using var windowDone = new CancellationTokenSource();

        void AtDriver()
        {
            if (Interlocked.Increment(ref inside) != 1)
                Interlocked.Increment(ref overlaps);
            Thread.SpinWait(20_000);
            Thread.Sleep(1);
            Interlocked.Decrement(ref inside);
        }

        var worker = new Thread(() =>
        {
            while (!windowDone.IsCancellationRequested)
            {
                var passesBefore = Volatile.Read(ref passes);
                DriverTurns.Aside(() =>
                {
                    workerWaitedLongest = Math.Max(workerWaitedLongest, passes - passesBefore);
                    AtDriver();
                    pieces++;
                });
            }
        });
        worker.Start();
        for (var pass = 0; pass < Passes; pass++)
        {
            var piecesBefore = Volatile.Read(ref pieces);
            using (DriverTurns.Window())
            {
                windowWaitedLongest = Math.Max(windowWaitedLongest, pieces - piecesBefore);
                AtDriver();
                passes++;
            }
        }

        windowDone.Cancel();
        worker.Join();

        // Counted from the moment each side asks: a side that asks while the other holds the driver, or while the other
        // waits and went before it, lets one of the other's through, never two. (A side that a loaded machine has not yet
        // brought back to the gate does not ask, so the other may go twice meanwhile; that is no wait of anyone's.)
        Assert.Equal(0, overlaps);
        Assert.InRange(windowWaitedLongest, 0, 1);
        Assert.InRange(workerWaitedLongest, 0, 1);
        Assert.True(pieces >= Passes / 2, $"the worker had {pieces} pieces beside {Passes} passes");
    }
}
