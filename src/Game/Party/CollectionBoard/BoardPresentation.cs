/*
 * StartPresentation hides the items at once, and Sweep then reveals them one by one while the
 * camera's node moves to the target; the camera's own panning is off until that move ends.
 */
namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Sweeps the camera along the board while photos and stickers pop in from left to right.</summary>
internal sealed class BoardPresentation : Component
{
    private const string SweepSound = "SFX_whoosh_2";

    [Authored] internal CameraObserve _cameraObserve;
    [Authored] internal Camera _camera;
    [Authored] internal float _duration = 2;

    public void StartPresentation(Vector2 target, IEnumerable<IPresentable> items)
    {
        var ordered = items.OrderBy(item => item.Position.X).ToList();
        ordered.ForEach(item => item.PrepareForPresentation());
        StartRoutine(Sweep(target, ordered));
    }

    private IEnumerator Sweep(Vector2 target, List<IPresentable> items)
    {
        yield return Wait.EndOfFrame;
        var sequence = Tween.Sequence().OwnedBy(this);
        // The starts are spread evenly over the sweep. With 2 seconds and 8 items one starts every
        // 0.25 s, the last at 1.75 s, and since each takes the full duration it ends at 3.75 s,
        // after the camera has arrived.
        foreach (var (index, item) in items.Index())
            sequence.InsertCallback(_duration / items.Count * index, () => item.Present(_duration));
        _cameraObserve.EnableDisable(false);
        AudioController.PlayAndForget(SweepSound, StreamGroup.FX, 0.7f);
        yield return _camera.Node.LocalMoveTo(target, _duration);
        _cameraObserve.EnableDisable(true);
    }
}
