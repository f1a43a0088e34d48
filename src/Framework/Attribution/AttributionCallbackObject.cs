namespace ZMR.Attribution;

/// <summary>Connects the attribution service again whenever the player comes back to the application.</summary>
internal sealed class AttributionCallbackObject : AgentObject<AttributionCallbackObject>
{
    public static AttributionCallbackObject Ensure() => CheckAgent();

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            AttributionProvider.AttributionConnect();
    }
}
