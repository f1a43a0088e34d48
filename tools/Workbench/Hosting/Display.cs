namespace Workbench.Hosting;

/// <summary>Whether a run has a window, and what for.</summary>
internal enum Display
{
    None,

    /// <summary>A script plays at the game's own speed, and the real mouse and keys are ignored.</summary>
    Watched,

    /// <summary>A script plays and every frame is drawn, as fast as they come.</summary>
    Measured,

    /// <summary>A script leads to the scene unseen, and then the developer plays.</summary>
    ByHand,
}
