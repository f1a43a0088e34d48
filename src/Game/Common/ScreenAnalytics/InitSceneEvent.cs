namespace ZideridVelora.Common.ScreenAnalytics;

/// <summary>Reports the start of the game.</summary>
internal sealed class InitSceneEvent : Component
{
    [Authored] internal AwakeSceneAnalytics awakeSceneAnalytics;

    protected override void OnStart() => awakeSceneAnalytics.Send("InitScene", "Start");
}
