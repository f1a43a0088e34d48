namespace ZideridVelora.Party.Hub.Carrying;

/// <summary>Hides the zone on its node when the game is paused.</summary>
internal sealed class WishDragZonePausable : PausableBase
{
    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (!pauseEnabled)
            return;
        var zone = Node.Require<WishDragZone>();
        zone.SetClothest(false);
        zone.DisableZone();
    }
}
