using System.Runtime.InteropServices;
using Workbench.Measuring;

namespace Workbench.Tests;

/// <summary>A bench that reaches its scene by way of others tells the most held in its scene from the most held on the way.</summary>
public sealed class ScenePeaksTests : EngineTest
{
    private const int HeavyBytes = 96 << 20;

    [Fact]
    public void EachSceneHoldsOnlyTheMostThatTheProcessHeldFromItsLoadToTheNext()
    {
        if (!File.Exists("/proc/self/clear_refs"))
            return;

        using var peaks = new ScenePeaks();
        Compose(_ => { }, "Heavy");
        // Touched, so that every page is resident; a block this large is mapped alone, and given back at once when freed.
        var block = Marshal.AllocHGlobal(HeavyBytes);
        for (var page = 0; page < HeavyBytes; page += Environment.SystemPageSize)
            Marshal.WriteByte(block, page, 1);
        Marshal.FreeHGlobal(block);
        Compose(_ => { }, "Light");

        var (heavy, light) = (peaks.MostIn("Heavy")!.Value, peaks.MostIn("Light")!.Value);
        Assert.InRange(heavy - light, 0.75 * HeavyBytes / (1 << 20), double.MaxValue);
        Assert.Null(peaks.MostIn("Never loaded"));
        Assert.InRange(peaks.Most.Megabytes, heavy, double.MaxValue);
    }
}
