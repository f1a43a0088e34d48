/*
 * Checks how files are replaced whole and how background jobs take turns. Jobs enter one queue and
 * run one after another; a read through the same class waits for the jobs that named its file, and
 * a flush waits for the whole queue. Events and a barrier hold jobs at chosen points, so the order
 * under test does not depend on timing. Reads through System.IO deliberately go around the queue
 * to see what is on disk at that moment.
 */
namespace Engine.Tests.Storage;

public sealed class SafeFileTests : EngineTest
{
    private static string FilePath => Path.Combine(DataFolders.Persistent, "tally.dat");

    [Fact]
    public void JobsChangeTheirFilesInTurnAndWhoeverReadsThemWaitsForThem()
    {
        SafeFile.Write(FilePath, [1]);
        using var disk = new ManualResetEventSlim();
        // This job blocks on the event and holds back the three queued behind it.
        SafeFile.RunInBackground([FilePath], disk.Wait);
        try
        {
            // Each job reads and writes its own file there, which must not wait for itself.
            for (var i = 0; i < 3; i++)
            {
                // Each job appends the old length plus one: [1] becomes [1, 2], then [1, 2, 3],
                // then [1, 2, 3, 4]. A lost or reordered turn would give another list, and a
                // failed read would empty it.
                SafeFile.RunInBackground([FilePath], () =>
                    SafeFile.Write(FilePath, SafeFile.TryRead(FilePath, bytes => bytes, out var tally) ? [.. tally, (byte)(tally.Length + 1)] : []));
            }

            Assert.Equal([1], File.ReadAllBytes(FilePath));
        }
        finally
        {
            // Set even when the assertion fails; otherwise the first job would stay blocked and
            // hold up the queue.
            disk.Set();
        }

        Assert.True(SafeFile.TryRead(FilePath, bytes => bytes, out var read));
        Assert.Equal([1, 2, 3, 4], read);
    }

    [Fact]
    public void JobsQueuedFromManyThreadsAtOnceRunOneAtATimeAndAFlushWaitsForEveryOne()
    {
        const int Threads = 8;
        const int JobsEach = 200;
        var running = 0;
        var most = 0;
        var done = 0;
        // Releases the eight threads together, so that their first calls collide in the queue.
        using var start = new Barrier(Threads);
        var queuing = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < JobsEach; i++)
            {
                // The jobs name no file, so it is the queue itself, not a shared path, that must
                // keep them apart.
                SafeFile.RunInBackground([], () =>
                {
                    var now = Interlocked.Increment(ref running);
                    InterlockedMax(ref most, now);
                    // Stretches the time between the increment and the decrement, so two
                    // overlapping jobs would be likely to push the peak to 2.
                    Thread.SpinWait(200);
                    Interlocked.Decrement(ref running);
                    Interlocked.Increment(ref done);
                });
            }
        })).ToList();
        queuing.ForEach(thread => thread.Start());
        queuing.ForEach(thread => thread.Join());

        SafeFile.Flush();
        Assert.Equal(1, most);
        Assert.Equal(Threads * JobsEach, Volatile.Read(ref done));
    }

    /// <summary>
    /// Raises the peak without a lock: a swap that loses to another thread reads the value again,
    /// and the loop ends once the stored peak is at least as high.
    /// </summary>
    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
        }
    }

    [Fact]
    public void AJobThatFailsIsLoggedAndTheNextStillRuns()
    {
        SafeFile.RunInBackground([FilePath], () => throw new IOException("the disk is full"));
        SafeFile.RunInBackground([FilePath], () => SafeFile.Write(FilePath, [7]));
        SafeFile.Flush();

        Assert.Equal([7], File.ReadAllBytes(FilePath));
        ExpectError("the disk is full");
    }

    [Fact]
    public void ALongJobLetsTheWritesThatComeMeanwhileThrough()
    {
        var settings = Path.Combine(DataFolders.Persistent, "settings.dat");
        using var asked = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var isWrittenWithin = false;
        SafeFile.RunInBackground([FilePath], () =>
        {
            // The job must not go on before the write is queued behind it. The time limit keeps a
            // failure from hanging the run.
            asked.Wait(TimeSpan.FromSeconds(20));
            SafeFile.LetWaitingWritesThrough();
            // Looked up while the job is still running, which shows that the write went through in
            // the middle of it and not after it.
            isWrittenWithin = File.Exists(settings);
            done.Set();
        });
        SafeFile.WriteInBackground(settings, () => [5]);
        asked.Set();

        Assert.True(done.Wait(TimeSpan.FromSeconds(20)));
        Assert.True(isWrittenWithin);
        SafeFile.Flush();
        Assert.Equal([5], File.ReadAllBytes(settings));
    }

    [Fact]
    public void AStreamedWriteThatThrowsLeavesTheEarlierFileAndNoDraft()
    {
        SafeFile.Write(FilePath, [1, 2]);
        var fault = Assert.Throws<InvalidDataException>(() => SafeFile.Write(FilePath, stream =>
        {
            stream.Write([9, 9, 9]);
            throw new InvalidDataException("half written");
        }));

        Assert.Equal("half written", fault.Message);
        Assert.Equal([1, 2], File.ReadAllBytes(FilePath));
        // The earlier file is the sole one left in the folder, so the draft is gone as well.
        Assert.Equal([Path.GetFileName(FilePath)], Directory.GetFiles(DataFolders.Persistent).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("whole", 3)]
    [InlineData("damaged", 0)]
    public void AStreamedReadSetsAsideWhatItCannotDecodeAsAByteReadDoes(string state, int length)
    {
        SafeFile.Write(FilePath, state == "whole" ? [1, 2, 3] : [9]);
        // The decoder accepts three bytes and throws for the single byte of the damaged case. That
        // must come back as false with a length of 0, and the file must move to its damaged name.
        var isRead = SafeFile.TryReadStream(FilePath, file => file.Length == 3 ? file.Length : throw new InvalidDataException("short"), out var found);

        Assert.Equal((length > 0, length), (isRead, (int)found));
        Assert.Equal(length == 0, File.Exists(FilePath + SafeFile.DamagedSuffix));
    }
}
