namespace ZMR.Core;

/// <summary>Destroys its object some seconds after it is told to.</summary>
public sealed class DestroyWithDelay : Component
{
    [Authored] public float seconds = 3;

    public void StartCountdown() => Node.Destroy(seconds);
}
