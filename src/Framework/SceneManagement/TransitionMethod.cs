namespace ZMR.SceneManagement;

/// <summary>Whether a scene change fades.</summary>
public enum TransitionMethod
{
    /// <summary>As the settings say.</summary>
    Default = 0,
    Tween = 1,
    None = 2,
}
