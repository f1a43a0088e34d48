/*
 * Shifts scenery vertically whenever RaceCameraFollower reports that it has moved. The new height
 * is worked out from the start heights rather than added to the last one, so errors don't build
 * up.
 */
namespace ZideridVelora.Beach.Race.Follow;

/// <summary>Moves far scenery against the camera's rise and fall, so that it seems to stay put, with a gentle bob if wanted.</summary>
internal sealed class CompensatorDistantObjects : Component
{
    [Authored] internal Node? _cameraPivot;
    [Authored] internal float _YMultiplier = 0.5f;
    [Authored] internal bool _useSinusY;
    [Authored] internal float _waveSize = 0.2f;
    [Authored] internal float _amplitude = 0.1f;

    private float _cameraStartY;
    private float _startY;
    /// <summary>
    /// NaN equals nothing, so the first report is not taken for an unchanged height.
    /// </summary>
    private float _lastY = float.NaN;

    public void Compensator(float cameraY)
    {
        if (_cameraPivot is null || (cameraY == _lastY && !_useSinusY))
            return;
        _lastY = cameraY;
        // With a multiplier of 0.5, a camera 2 above its start puts the node 1 below its own.
        Node.Position = Node.Position.WithY(_startY + _YMultiplier * (_cameraStartY - _cameraPivot.Position.Y) + GetSinusY());
    }

    /// <summary>
    /// The phase comes from the node's X, not from time; _waveSize sets the height and _amplitude
    /// the frequency.
    /// </summary>
    public float GetSinusY() => _useSinusY ? _waveSize * MathF.Sin(Node.Position.X * _amplitude) : 0;

    protected override void OnStart()
    {
        _startY = Node.Position.Y;
        _cameraPivot ??= Camera.Main?.Node;
        _cameraStartY = _cameraPivot?.Position.Y ?? 0;
    }

    protected override void OnEnable() => RaceCameraFollower.OnCameraFollowMoveEnd += Compensator;

    protected override void OnDisable() => RaceCameraFollower.OnCameraFollowMoveEnd -= Compensator;
}
