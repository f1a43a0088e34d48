namespace ZideridVelora.Characters;

/// <summary>Holds a figure in the interface still, and lets it move again.</summary>
internal sealed class CharacterUIFreezeController : Component
{
    private Routine? _freezing;

    public Character Character => field ??= Node.Require<Character>();

    public bool IsFrozen => Animation.Speed == 0;

    private SkeletonAnimation Animation => field ??= Character.CharacterAnimations.Node.Require<SkeletonAnimation>();

    /// <summary>Waits for the end of the frame, so that the figure has taken a pose.</summary>
    public void FreezeNextFrame()
    {
        _freezing?.Stop();
        if (Node.IsActiveInHierarchy)
            _freezing = StartRoutine(FreezeAtEndOfFrame());
        else
            Animation.Speed = 0;
    }

    public void UnFreeze()
    {
        _freezing?.Stop();
        Animation.Speed = 1;
    }

    /// <summary>Comes to life for one joy, and freezes again.</summary>
    public IEnumerator Rejoice()
    {
        UnFreeze();
        yield return Wait.Seconds(Character.CharacterAnimations.JoyRandom());
        if (this.IsAlive())
            FreezeNextFrame();
    }

    private IEnumerator FreezeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        // Nobody is to be caught in the middle of a blink.
        Animation.Current(CharacterAnimationUI.BlinkTrack)?.Time = 0;
        Animation.Advance(0);
        Animation.Speed = 0;
    }
}
