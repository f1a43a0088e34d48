namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>
/// The crank. Turned clockwise in steps of less than its least angle it keeps the machine filling; a turn the other
/// way, or a jump as large as that angle, stops the water at once.
/// </summary>
internal sealed class CoctailMachinePen : Component, IBeginDrag, IDrag, IEndDrag
{
    private const float TurnSeconds = 0.2f;

    [Authored] internal Collider _coll;
    [Authored] internal CocktailMachine _coctailMachine;
    [Authored] internal Node? _helperPen;
    [Authored] internal float _minRotateAngle = 45;
    private float _lastAngle;
    private bool _isRedy;
    private float _animAngle;
    private float _angle;
    private Tween? _mover;

    public bool IsReady => _isRedy;

    public void EnableCollider()
    {
        _isRedy = true;
        _coll.Enabled = true;
        _helperPen?.Active = true;
    }

    public void FinishRotateCup() => _isRedy = false;

    public void OnBeginDrag(PointerEvent eventData) => _helperPen?.Active = false;

    public void OnEndDrag(PointerEvent eventData) => _coctailMachine.StopCreateCocktail();

    public void OnDrag(PointerEvent eventData)
    {
        if (_isRedy)
            TurnTowards(Camera.Main!.ScreenToWorld(eventData.Position));
    }

    /// <summary>The handle follows a finger at this world point.</summary>
    public void TurnTowards(Vector2 finger)
    {
        var direction = finger - Node.Position2D;
        if (direction.Length() < 1e-5f)
            direction = Vector2.Zero;
        else
            direction = Vector2.Normalize(direction);
        var angle = MathF.Atan2(direction.Y, direction.X) * 57.29578f;
        var step = _lastAngle - angle;
        if (step < _minRotateAngle - 360)
            step += 360;
        if (step <= 0 || step >= _minRotateAngle)
        {
            _coctailMachine.StopFastCreateCocktail();
            return;
        }

        _lastAngle = angle;
        _angle -= step;
        _mover?.Kill();
        _mover = Tween.To(_animAngle, _angle, TurnSeconds, value =>
        {
            _animAngle = value;
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180));
        }).OnComplete(_coctailMachine.StopCreateCocktail).OwnedBy(this);
        _coctailMachine.StartCreateCoctail();
    }

    protected override void OnDestroy() => _mover?.Kill();
}
