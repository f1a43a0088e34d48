namespace ZideridVelora.Party.TabletInform;

/// <summary>Reopens the iris if the scene before left it closed.</summary>
internal class TabletStartupUnfade : Component
{
    // Late, so that the scene has put its characters in place.
    protected override int ExecutionOrder => 100;

    protected virtual void Aim(TabletFadePage page) { }

    protected override void OnStart()
    {
        if (TabletGroup.Instance is null || TabletIris.Page is not { BeenFaded: true } page)
            return;
        var tablet = TabletGroup.Tablet.ShowImmediate();
        Aim(page);
        page.TryUnfade(tablet.Hide);
    }
}
