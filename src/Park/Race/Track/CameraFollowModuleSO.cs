namespace ZideridVelora.Park.Race.Track;

/// <summary>How a camera follows a car: it zooms out from the smallest to the largest size as the car speeds up.</summary>
internal sealed class CameraFollowModuleSO : ConfigAsset
{
    [Authored] internal float _delayStart = 1.5f;
    [Authored] internal float _maxSize = 7;
    [Authored] internal float _minSize = 5;
    [Authored] internal Vector3 _offset;

    public float DelayStart => _delayStart;
    public float MaxSize => _maxSize;
    public float MinSize => _minSize;
    public Vector3 Offset => _offset;
}
