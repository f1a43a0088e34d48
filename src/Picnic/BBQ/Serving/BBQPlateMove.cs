/*
 * Keeps the plate at the host's hands until PutPlate lets go of it and slides it to the table.
 * BBQCharacter calls ShowShadow shortly before PutPlate, so the shadow is there when the plate
 * comes down.
 */
namespace ZideridVelora.Picnic.BBQ.Serving;

/// <summary>The plate in the host's hands: it follows them until it is put down on the table, where its shadow fades in.</summary>
internal sealed class BBQPlateMove : Component
{
    [Authored] internal Node _targetPivot;
    [Authored] internal SpriteRenderer _shadow;
    [Authored] internal Node _positionOnTable;
    [Authored] internal float _moveTime = 0.3f;
    private bool _onTable;
    private Tween? _tween;
    private Tween? _moveTween;

    public void ShowShadow(float seconds)
    {
        _shadow.Node.Active = true;
        _shadow.Color = new(0, 0, 0, 0);
        _tween = _shadow.ColorTo(Color.White, seconds);
    }

    public void PutPlate()
    {
        // Set before the slide, since OnLateUpdate would otherwise pull the plate back to the
        // hands each frame.
        _onTable = true;
        Node.Position = _targetPivot.Position.WithZ(Node.Position.Z);
        MoveToTablePoint();
    }

    public void MoveToTablePoint() => _moveTween = Node.MoveTo(_positionOnTable.Position, _moveTime);

    protected override void OnStart() => _shadow.Node.Active = false;

    protected override void OnLateUpdate()
    {
        // Runs late so that the hands have already moved this frame. The plate keeps its own
        // depth.
        if (!_onTable)
            Node.Position = _targetPivot.Position.WithZ(Node.Position.Z);
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _moveTween?.Kill();
    }
}
