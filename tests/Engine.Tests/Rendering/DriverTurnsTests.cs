namespace Engine.Tests.Rendering;

public sealed class DriverTurnsTests
{
    // The window's passes and a worker's pieces, each a few milliseconds long: never two at the driver at once, and while
    // both want it, they go in turns, so that neither the frames nor the worker wait for more than one of the other's.
    [Fact]
    public void TheWindowAndAWorkerNeverHoldTheDriverAtOnceAndNeitherStarves()
    {
        const int Passes = 40;
        var (inside, overlaps, pieces) = (0, 0, 0);
        var piecesBeforePass = new int[Passes];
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
                DriverTurns.Aside(() =>
                {
                    AtDriver();
                    pieces++;
                });
            }
        });
        worker.Start();
        for (var pass = 0; pass < Passes; pass++)
        {
            using (DriverTurns.Window())
            {
                piecesBeforePass[pass] = pieces;
                AtDriver();
            }
        }

        windowDone.Cancel();
        worker.Join();

        Assert.Equal(0, overlaps);
        // Once the worker waits for its first turn, each pass of the window comes after one piece of the worker's, not more.
        var steps = piecesBeforePass.Zip(piecesBeforePass.Skip(1), (before, after) => after - before).Skip(2).ToList();
        Assert.All(steps, step => Assert.InRange(step, 1, 1));
    }
}
