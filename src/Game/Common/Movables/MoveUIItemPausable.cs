namespace ZideridVelora.Common.Movables;

/// <summary>Holds the <see cref="MoveUIItem"/> on its node still while the game is paused, and sends it back afterwards.</summary>
internal sealed class MoveUIItemPausable : PausableBase
{
    [Authored] internal bool _shouldReturnOnPause = true;
    private bool _wasDraggable;

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        var item = Node.Require<MoveUIItem>();
        if (pauseEnabled)
        {
            // Every further blocker reports the pause again, when the item is held already.
            _wasDraggable |= item.IsDragEnable;
            item.DisableDrag();
        }
        else if (_wasDraggable)
        {
            _wasDraggable = false;
            item.EnableDrag();
            if (_shouldReturnOnPause)
                item.MoveToStartPos();
        }
    }
}
