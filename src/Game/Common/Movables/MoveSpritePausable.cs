namespace ZideridVelora.Common.Movables;

/// <summary>Holds the <see cref="Movables.MoveSprite"/> on its node still while the game is paused.</summary>
internal class MoveSpritePausable : PausableBase
{
    private bool _wasMovable;

    protected MoveSprite MoveSprite => field ??= Node.Require<MoveSprite>();

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (pauseEnabled)
        {
            // Every further blocker reports the pause again, when the sprite is held already.
            _wasMovable |= MoveSprite.IsMove;
            MoveSprite.IsMove = false;
        }
        else if (_wasMovable)
        {
            (_wasMovable, MoveSprite.IsMove) = (false, true);
            OnResumed();
        }
    }

    /// <summary>The sprite may move again.</summary>
    protected virtual void OnResumed() { }
}

/// <summary>Also ends a drag that the pause cut short, as if the finger had been lifted.</summary>
internal sealed class MoveSpritePausableWithMouseUp : MoveSpritePausable
{
    protected override void OnResumed() => MoveSprite.OnPointerUp(null);
}
