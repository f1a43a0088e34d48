namespace ZideridVelora.Party.Candles.Eating;

/// <summary>After a pause the item is back in its place, and stays there until it is pressed again.</summary>
internal sealed class EatingItemPausable : MoveSpritePausable
{
    private bool _wasMovable;

    private EatingItem _eatingItem => field ??= Node.Require<EatingItem>();

    /// <summary>Sets whether the item counts as movable when a pause begins.</summary>
    public void SetFirstState(bool wasMovable) => _wasMovable = wasMovable;

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (pauseEnabled)
        {
            // Every further blocker reports the pause again, when the item is held already.
            _wasMovable |= MoveSprite.IsMove;
            _eatingItem.SetEnableDisableDrag(false);
            return;
        }

        if (!_wasMovable)
            return;
        _wasMovable = false;
        _eatingItem.SetEnableDisableDrag(_eatingItem.HasBeenSelected);
        _eatingItem.ReturnInStartPosition();
    }
}
