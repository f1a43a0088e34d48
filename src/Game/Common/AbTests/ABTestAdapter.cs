namespace ZideridVelora.Common.AbTests;

/// <summary>Changes one thing about its node, once, for the players whose remote switch has a certain value.</summary>
internal abstract class ABTestAdapter : Component
{
    [Authored] internal ConfigKey configKey;
    [Authored] internal int value;

    /// <summary>Whether the change comes before the first frame, when the layout has been made, and not on creation.</summary>
    protected virtual bool WaitsForStart => false;

    protected abstract void Apply();

    protected override void OnCreate() => ApplyIf(!WaitsForStart);

    protected override void OnStart() => ApplyIf(WaitsForStart);

    private void ApplyIf(bool isDue)
    {
        if (isDue && FBRemoteConfig.GetValue(configKey) == value)
            Apply();
    }
}
