namespace ZideridVelora.Common.Components;

/// <summary>Moves a layer with the camera by its depth: far layers trail along, near ones rush past.</summary>
internal sealed class ParallaxLayer : Component
{
    [Authored] internal Camera _camera;
    [Authored] internal bool _setVerticalParallax;

    /// <summary>For the vertical movement only.</summary>
    [Authored] internal float _parallaxSpeedMultiplier = 1;

    private Vector3 _startCameraPos;

    protected override void OnCreate() => _startCameraPos = _camera.Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        var camera = _camera.Node.LocalPosition;
        var depth = Node.LocalPosition.Z;
        var speed = depth < 0 ? MathF.Abs(depth / camera.Z) + 1 : depth / camera.Z;
        var axes = new Vector2(1, _setVerticalParallax ? _parallaxSpeedMultiplier : 0);
        Node.LocalPosition2D -= (camera - _startCameraPos).XY * axes * speed;
        _startCameraPos = camera;
    }
}
