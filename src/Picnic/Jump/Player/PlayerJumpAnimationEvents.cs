namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>
/// Hears the moments of the run's clips that the scripted moves wait for, and puts the character where the clip has left it.
/// Each is handled on the next frame, after the pose that raised it.
/// </summary>
internal sealed class PlayerJumpAnimationEvents : Component
{
    /// <summary>The height of the ground under the course.</summary>
    public const float GroundY = -3.206884f;

    public static readonly Vector3 HorizontalStairsTop = new(0.872f, 2.447f, 0);
    public const float VerticalStairsTopY = 2.551f;
    public const float VerticalStairsStep = 0.74f;
    public static readonly Vector3 HorizontalStairsDown = new(240.4685f, -1.2f, 0);

    [Authored] internal Node _parent;

    public static event Action? OnInHorizontalStairs;

    public static event Action? OnGetUp;

    public static event Action? OnFinishGetUpVerticalStairs;

    public static event Action<bool>? OnEndJump;

    [ClipEvent]
    public void InUpHorizontalStairs() => Later(() =>
    {
        _parent.LocalPosition = HorizontalStairsTop;
        OnInHorizontalStairs?.Invoke();
    });

    [ClipEvent]
    public void GetUp() => Later(() =>
    {
        _parent.LocalPosition = new(_parent.Position.X, GroundY, 0);
        OnGetUp?.Invoke();
    });

    [ClipEvent]
    public void InUpVerticalStairs() => Later(() =>
    {
        _parent.LocalPosition = new(_parent.Position.X + VerticalStairsStep, VerticalStairsTopY, 0);
        OnFinishGetUpVerticalStairs?.Invoke();
    });

    [ClipEvent]
    public void InDownHorizontalStairs() => Later(() => _parent.LocalPosition = HorizontalStairsDown);

    [ClipEvent]
    public void EndJump() => Later(() => OnEndJump?.Invoke(false));

    private void Later(Action work) => NextFrameCall.Add(() =>
    {
        if (this.IsAlive())
            work();
    });
}
