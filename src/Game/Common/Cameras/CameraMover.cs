namespace ZideridVelora.Common.Cameras;

/// <summary>Plays authored shots on a camera, with their sizes adapted to the size that the camera wakes with.</summary>
internal sealed class CameraMover : Component
{
    [Authored] internal Camera _mainCamera;
    [Authored] internal List<CameraInfo> _cameraInfos = [];

    /// <summary>The camera size that the shots were authored for.</summary>
    [Authored] internal float _defaultSize = Camera.UsualSize;

    public Camera MainCamera => _mainCamera;

    public int maxCameraInfos => _cameraInfos.Count;

    public Tween? MoveCamera(int index, float time)
    {
        SetBeginCameraPos(index);
        return SetEndCameraPos(index, time);
    }

    public Tween? MoveReverseCamera(int index, float time)
    {
        SetEndCameraPos(index);
        return SetBeginCameraPos(index, time);
    }

    /// <summary>Without a time the camera jumps, and there is no tween.</summary>
    public Tween? SetBeginCameraPos(int index, float time = 0) => Frame(_cameraInfos[index].fromPos, _cameraInfos[index].fromSize, time);

    public Tween? SetEndCameraPos(int index, float time = 0) => Frame(_cameraInfos[index].toPos, _cameraInfos[index].toSize, time);

    public Tween MoveTo(Vector3 pos, float time) => Node.MoveTo(pos.XY, time).Eased(Ease.Linear).OwnedBy(this);

    public void AddCameraInfo(CameraInfo info) => _cameraInfos.Add(info);

    public CameraInfo GetCameraInfo(int index) => _cameraInfos[index];

    public void EditCameraInfo(int index, CameraInfo info) => _cameraInfos[index] = info;

    public void RemoveCameraInfo(int index) => _cameraInfos.RemoveAt(index);

    protected override void OnComposed() => _mainCamera ??= Node.Get<Camera>()!;

    protected override void OnCreate()
    {
        var factor = _mainCamera.Size / _defaultSize;
        _cameraInfos = _cameraInfos.ConvertAll(shot => shot with
        {
            fromSize = shot.fromSize * (shot.linkFromWithSmartAspectRatio ? factor : 1),
            toSize = shot.toSize * (shot.linkToWithSmartAspectRatio ? factor : 1),
        });
    }

    private Tween? Frame(Vector3 position, float size, float time)
    {
        if (time > 0)
            return Tween.Sequence().Append(_mainCamera.Node.MoveTo(position, time)).Join(_mainCamera.SizeTo(size, time)).OwnedBy(this);
        (_mainCamera.Node.Position, _mainCamera.Size) = (position, size);
        return null;
    }

    /// <summary>One shot. A size that is not linked is used as it stands.</summary>
    internal readonly record struct CameraInfo(
        Vector3 fromPos, float fromSize, Vector3 toPos, float toSize,
        bool linkFromWithSmartAspectRatio = true, bool linkToWithSmartAspectRatio = true);
}
