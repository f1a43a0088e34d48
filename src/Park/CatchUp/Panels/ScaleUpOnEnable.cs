namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>Pops a thing up whenever it is switched on.</summary>
internal sealed class ScaleUpOnEnable : Component
{
    [Authored] internal float _animationTime = 1;
    private Tween? _pop;

    protected override void OnEnable()
    {
        var scale = Node.LocalScale;
        Node.LocalScale = Vector3.Zero;
        _pop = Node.ScaleTo(scale, _animationTime).Eased(Ease.OutElastic).OwnedBy(this);
    }

    // Else the next pop would take a half-grown scale for the full one.
    protected override void OnDisable() => _pop?.Kill(complete: true);
}
