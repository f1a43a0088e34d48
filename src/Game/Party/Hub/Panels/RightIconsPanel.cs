namespace ZideridVelora.Party.Hub.Panels;

/// <summary>Carries the cake button, and brings it in after a while whatever was played.</summary>
internal sealed class RightIconsPanel : UIPanelBase
{
    private const float UsualDelay = 15;
    private const float PresentDelay = 2;

    /// <summary>A split location shows the cake only for games played, so it must have enough of them.</summary>
    [Authored] internal bool _canBeEarned = true;

    protected override void OnStart()
    {
        base.OnStart();
        if (_canBeEarned && FBRemoteConfig.IsOn(ConfigKey.AB_Location_split))
            return;
        var isPresent = LevelDataStore.IsShowPresent() && FBRemoteConfig.IsOn(ConfigKey.AB_Force_play);
        CallLater(ShowOnce, isPresent ? PresentDelay : UsualDelay);
    }

    private void ShowOnce()
    {
        if (!IsShown)
            Show();
    }
}
