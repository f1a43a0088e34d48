namespace ZideridVelora.Beach.Diver.Shooting.Aim;

/// <summary>The mark over what a shot would hit: it beams in over its target, throbs as the shot leaves and goes.</summary>
internal sealed class Aim : Component
{
    private Animator? _animator;
    private Node? _transform;
    private AimAnimation? _aimAnimation;
    private SpriteRenderer? _spriteRenderer;
    private bool _visible;

    public bool IsVisible => _visible;

    private AimAnimation Animation => _aimAnimation ?? throw new InvalidOperationException("The aim has not been made yet.");

    public void EnableAim(bool visible)
    {
        _visible = visible;
        if (visible)
            Animation.AnimateAppear();
        else
            Animation.AnimateDisappear();
    }

    public void MoveAim(Vector3 position) => _transform!.Position = position;

    public void ResponseToShooting()
    {
        Animation.AnimateShoot();
        _visible = false;
    }

    /// <summary>The beaming in has ended; nothing waits for it.</summary>
    [ClipEvent]
    public void AppearAnimationFinished() { }

    /// <summary>The beaming out has ended: the aim is put away, and beams in again if it was asked back meanwhile.</summary>
    [ClipEvent]
    public void DisappearAnimationFinished()
    {
        Animation.PerformDisappearAnimFinishEvent();
        if (_visible)
            Animation.AnimateAppear();
    }

    protected override void OnCreate()
    {
        _animator = Node.Require<Animator>();
        _transform = Node;
        _spriteRenderer = Node.GetInChildren<SpriteRenderer>() ?? throw new InvalidOperationException("The aim has no picture.");
        _aimAnimation = new AimAnimation(_animator, _spriteRenderer);
    }

    protected override void OnStart()
    {
        _visible = false;
        Animation.AnimateDisappear();
    }
}
