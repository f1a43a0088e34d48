namespace ZideridVelora.Common.Utilities;

/// <summary>Counts frames for a while, so that a scene can drop scenery on a slow device.</summary>
internal sealed class FPSCounter(float testDuration, int lowFPSAmount)
{
    /// <summary>True when the device is slow.</summary>
    public async Task<bool> TestFPSAsync()
    {
        var frames = 0;
        for (var start = Clock.Time; Clock.Time - start < testDuration; frames++)
            await Clock.NextFrameAsync();
        return frames / testDuration < lowFPSAmount;
    }
}
