namespace ZideridVelora.Common.Preloading;

/// <summary>Switches marked colliders on for a moment, so that walkable ground can be worked out round them.</summary>
internal sealed class AutoBakeController : Component
{
    private const float BakeSeconds = 0.1f;

    public async Task AutoBake()
    {
        var elements = Stage.FindAll<AutoBakeElement>();
        elements.ForEach(element => element.Enable());
        await Clock.DelayAsync(BakeSeconds);
        elements.ForEach(element => element.Disable());
        Log.Info($"AutoBake Done Elemetts:{elements.Count}");
    }
}

internal sealed class AutoBakeElement : Component
{
    [Authored] internal Collider collider;

    public void Enable() => collider.Enabled = true;

    public void Disable() => collider.Enabled = false;
}
