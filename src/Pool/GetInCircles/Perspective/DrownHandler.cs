namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A shot that falls into the water: it shrinks under the surface and then says that it is gone.</summary>
internal sealed class DrownHandler : Component
{
    [Authored] internal SpriteRenderer _spriteRendererToDrown;
    [Authored] internal float _drownGravity;
    [Authored] internal float _drownScale = 0.3f;
    [Authored] internal float _drownTime = 0.4f;

    /// <summary>The sorting order while it sinks.</summary>
    [Authored] internal int _drownLayer;
    private RigidBody? _rigidBody;
    private Tween? _scaleTween;
    private Vector2 _startScale;
    private float _startGravity;
    private int _startLayer;

    public event Action? OnDrownedFull;

    public void Drown()
    {
        KillTween();
        _scaleTween = _spriteRendererToDrown.Node.ScaleTo(_drownScale, _drownTime).OwnedBy(this).OnComplete(NotifyFullDrowned);
        _spriteRendererToDrown.SortingOrder = _drownLayer;
        if (_rigidBody is not null)
            _rigidBody.GravityScale = _drownGravity;
    }

    /// <summary>Grows back over the sinking time, not at once, for a shot fired again while it still sinks.</summary>
    public void ResetDrowning()
    {
        KillTween();
        var node = _spriteRendererToDrown.Node;
        _scaleTween = node.ScaleTo(new Vector3(_startScale, node.LocalScale.Z), _drownTime).OwnedBy(this);
        _spriteRendererToDrown.SortingOrder = _startLayer;
        if (_rigidBody is not null)
            _rigidBody.GravityScale = _startGravity;
    }

    public void KillTween()
    {
        _scaleTween?.Kill();
        _scaleTween = null;
    }

    public void NotifyFullDrowned() => OnDrownedFull?.Invoke();

    protected override void OnCreate()
    {
        _rigidBody = Node.Get<RigidBody>();
        var scale = _spriteRendererToDrown.Node.LocalScale;
        _startScale = new(scale.X, scale.Y);
        _startGravity = _rigidBody?.GravityScale ?? 0;
        _startLayer = _spriteRendererToDrown.SortingOrder;
    }
}
