namespace Engine.Tweens;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays backwards; each direction counts as one loop.</summary>
    Yoyo,

    /// <summary>Goes on from the end by the same change again.</summary>
    Incremental,
}
