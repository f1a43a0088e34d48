namespace ZideridVelora.Characters.Moving;

/// <summary>The far and the near edge of a scene's ground, for all who shrink with distance.</summary>
internal sealed class PerspectiveScalerHolder : Component
{
    [Authored] internal Node _posTop;
    [Authored] internal Node _posBottom;

    public static PerspectiveScalerHolder? Instance { get => field.OrNull(); private set; }

    public Node PosTop => _posTop;

    public Node PosBottom => _posBottom;

    protected override void OnCreate() => Instance = this;
}
