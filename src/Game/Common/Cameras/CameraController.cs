namespace ZideridVelora.Common.Cameras;

/// <summary>Moves and zooms the camera on its node by tweens. A new move doesn't stop the one before.</summary>
internal sealed class CameraController : Component
{
    /// <summary>A move to a node ends at the usual camera depth, not at the node's.</summary>
    [Authored] internal bool _useConstZ = true;
    private Tween? _tweener;

    public enum FitType { Full, Horizontal, Vertical }

    /// <summary>The one that woke last; every scene with a scene kit has one.</summary>
    public static CameraController Instance { get; private set; }

    public Camera Camera => field ??= Node.Require<Camera>();

    public Vector3 StartPosition { get; private set; }

    /// <summary>The size before the last tweened fit, or after the last immediate one.</summary>
    public float StartSize { get; private set; }

    public float GetCurrentSize() => Camera.Size;

    public CameraController MoveTo(Node target, float duration, Action? onComplete = null, Ease ease = Ease.Linear) =>
        Move(_useConstZ ? target.Position.WithZ(Camera.UsualZ) : target.Position, duration, onComplete, ease);

    public CameraController MoveTo(Vector2 target, float duration, Action? onComplete = null, Ease ease = Ease.Linear) =>
        Move(target.WithZ(Camera.UsualZ), duration, onComplete, ease);

    public CameraController Size(float size, float duration, Action? onComplete = null, Ease ease = Ease.Linear)
    {
        Camera.SizeTo(size, duration).Eased(ease).OnComplete(onComplete).OwnedBy(this);
        return this;
    }

    /// <summary>Takes a shot's place and size at once.</summary>
    public void JumpTo(CamParam shot) => (Node.Position, Camera.Size) = (shot.Node.Position.WithZ(Camera.UsualZ), shot.OrtoSize);

    public CameraController GlideTo(CamParam shot, float duration) => MoveTo(shot.Node, duration).Size(shot.OrtoSize, duration);

    /// <summary>Only zooms; the camera stays where it is.</summary>
    public CameraController FitToSprite(
        SpriteRenderer sprite, FitType fitType, float duration, Action? onComplete = null, Ease ease = Ease.Linear)
    {
        StartSize = Camera.Size;
        return Size(FittedSize(sprite, fitType), duration, onComplete, ease);
    }

    /// <summary>Takes the sprite's depth as well, so keep such a marker at the camera's.</summary>
    public CameraController FitToSpriteImmediate(SpriteRenderer sprite, FitType fitType)
    {
        Node.Position = sprite.Node.Position;
        StartSize = Camera.Size = FittedSize(sprite, fitType);
        return this;
    }

    /// <summary>
    /// Has the shot that <see cref="FitToSpriteImmediate"/> would take made ready ahead of the cut, until the camera is there
    /// or <see cref="ForgetFitAhead"/>.
    /// </summary>
    public void PictureFitAhead(SpriteRenderer sprite, FitType fitType) =>
        FrameRenderer.PictureShotAhead(Camera, sprite.Node.Position, FittedSize(sprite, fitType));

    public void ForgetFitAhead() => FrameRenderer.ForgetShotAhead(Camera);

    /// <summary>Stops the last move; a zoom goes on.</summary>
    public CameraController Stop()
    {
        _tweener?.Kill();
        return this;
    }

    protected override void OnCreate() => (Instance, StartPosition) = (this, Node.Position);

    private CameraController Move(Vector3 target, float duration, Action? onComplete, Ease ease)
    {
        _tweener = Node.MoveTo(target, duration).Eased(ease).OnComplete(onComplete).OwnedBy(this);
        return this;
    }

    private float FittedSize(SpriteRenderer sprite, FitType fitType)
    {
        var half = sprite.Bounds.Extents;
        return fitType switch
        {
            FitType.Vertical => half.Y,
            FitType.Horizontal => half.X / Camera.Aspect,
            _ => MathF.Max(half.Y, half.X / Camera.Aspect),
        };
    }
}
