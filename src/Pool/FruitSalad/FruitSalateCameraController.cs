/*
 * Covers a change of station with a fade whose two callbacks do the caller's work: the first runs
 * at full cover, the second once the view is clear. The move methods jump at once, so they belong
 * in the first callback.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>Moves the view from station to station behind a fade.</summary>
internal sealed class FruitSalateCameraController : Component
{
    private const float FadeSeconds = 1;
    private const float CameraZ = -10;

    [Authored] internal Graphic _fade;
    [Authored] internal Node _washBasinTransform;
    [Authored] internal Node _tablePosition;
    [Authored] internal Node _finisfTablePosition;
    private Tween? _tween;

    /// <summary>Fades out, calls <paramref name="onHidden"/>, fades back in and calls <paramref name="onShown"/>.</summary>
    public void ToFade(Action onHidden, Action onShown)
    {
        // Killing the running sequence also drops those of its callbacks that have not run yet.
        _tween?.Kill();
        _tween = Tween.Sequence().OwnedBy(this)
            .Append(_fade.FadeTo(1, FadeSeconds).Eased(Ease.Linear))
            .AppendCallback(onHidden)
            .Append(_fade.FadeTo(0, FadeSeconds).Eased(Ease.Linear))
            .AppendCallback(onShown);
    }

    public void MoveToWashBasin() => MoveTo(_washBasinTransform);

    public void MoveToTable() => MoveTo(_tablePosition);

    public void MoveToFinishTable() => MoveTo(_finisfTablePosition);

    protected override void OnCreate() => _fade.Alpha = 0;

    /// <summary>
    /// Only X and Y come from the target; the depth stays at -10.
    /// </summary>
    private void MoveTo(Node target) => Node.Position = new(target.Position.X, target.Position.Y, CameraZ);
}
