namespace ZideridVelora.Common.Cameras;

/// <summary>Scales the sprite on its node to fill the camera's view.</summary>
internal sealed class SpriteFitToCamera : Component
{
    [Authored] internal UpdateType _updateType;
    [Authored] internal Camera? _camera;
    [Authored] internal bool aseepAspectRatio = true;

    public enum UpdateType { OnStart, OnEnable, EveryPhysicsStep }

    /// <summary>With <paramref name="keepAspect"/> the sprite covers the view and overhangs it on one axis.</summary>
    public void Resize(bool keepAspect = false)
    {
        if ((_camera ?? Camera.Main) is not { } camera || Node.Require<SpriteRenderer>().Sprite is not { } sprite)
            return;
        var scale = new Vector2(camera.Aspect, 1) * 2 * camera.Size / sprite.Size;
        Node.LocalScale = (keepAspect ? new Vector2(MathF.Max(scale.X, scale.Y)) : scale).WithZ(1);
    }

    protected override void OnEnable() => ResizeIf(UpdateType.OnEnable);

    // Whatever the type: the main camera may not have been awake when this was first enabled.
    protected override void OnStart() => Resize(aseepAspectRatio);

    protected override void OnPhysicsStep() => ResizeIf(UpdateType.EveryPhysicsStep);

    private void ResizeIf(UpdateType moment)
    {
        if (_updateType == moment)
            Resize(aseepAspectRatio);
    }
}
