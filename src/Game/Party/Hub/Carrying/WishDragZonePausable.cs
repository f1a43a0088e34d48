namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Hides the zone on its node when the game is paused.</summary>
internal sealed class WishDragZonePausable : PausableBase
{
    private WishDragZone _wishDragZone;

    protected override void OnCreate() => _wishDragZone = Node.Require<WishDragZone>();

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (!pauseEnabled)
            return;
        _wishDragZone.SetClothest(false);
        _wishDragZone.DisableZone();
    }
}
