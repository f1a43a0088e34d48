namespace ZideridVelora.Common.GameAnalytics;

/// <summary>Starts analytics and then the remote config, from the first scene.</summary>
internal sealed class InitExternalServices : Component
{
    [Authored] internal AnalyticsInit analyticsInit;
    [Authored] internal FBRController fBRController;

    /// <summary>Adds the services that live from the first scene to the end of the process.</summary>
    public static void AddTo(SceneBuilder scene)
    {
        var node = scene.AddNode("ExternalServices").With(new AnalyticsManager()).With(new AdsAnalytics());
        node.Add(new InitExternalServices
        {
            analyticsInit = node.Add(new AnalyticsInit()),
            fBRController = node.Add(new FBRController { fBRemoteConfig = node.Add(new FBRemoteConfig()) }),
        });
    }

    protected override void OnStart()
    {
        Stage.MakePersistent(Node.Root);
        analyticsInit.Init();
        fBRController.Init();
    }
}
