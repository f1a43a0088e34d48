namespace Engine.Tests.Device;

public sealed class ProcessClockTests
{
    // A process may name itself with spaces and parentheses, which a plain split of the line would count as fields.
    [Theory]
    [InlineData("4242 (VeloraParty) S 1 4242 4242 0 -1 4194560 9 0 0 0 3 1 0 0 20 0 30 0 12345 0 0")]
    [InlineData("4242 (a (b) c) S 1 4242 4242 0 -1 4194560 9 0 0 0 3 1 0 0 20 0 30 0 12345 0 0")]
    [InlineData("4242 () R 1 4242 4242 0 -1 4194560 9 0 0 0 3 1 0 0 20 0 30 0 12345 99 7")]
    public void TheStartIsReadFromItsOwnFieldWhateverTheName(string stat) =>
        Assert.Equal(123.45, ProcessClock.StartInSecondsSinceBoot(stat), precision: 6);

    [Fact]
    public void ItTellsWhatTheProcessClassTells()
    {
        // Elsewhere it asks the process class itself.
        if (!OperatingSystem.IsLinux())
            return;
#pragma warning disable RS0030 // Compared with the wall clock that the process class uses.
        var byProcess = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;
#pragma warning restore RS0030
        Assert.InRange(ProcessClock.SecondsSinceStart() - byProcess, -0.05, 0.05);
    }
}
