namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>Makes a guest run straight away from a catcher who is near, and give in to one who is nearer still.</summary>
internal sealed class CatchUpAI : Component
{
    /// <summary>Squared, and for a guest of scale 1.</summary>
    [Authored] internal float _defaultCaptureDistance = 1;

    /// <summary>Squared.</summary>
    [Authored] internal float _runawayDistance = 5;
    private Node? _catcherTransform;

    private CatchUpCharacterLogic Guest => field ??= Node.Require<CatchUpCharacterLogic>();

    public void SetCatcher(Node catcher) => _catcherTransform = catcher;

    protected override void OnUpdate()
    {
        if (Guest.IsActive)
            TryToEscape();
    }

    private void TryToEscape()
    {
        if (IsCatcherClose(_runawayDistance))
            RunAway();
        if (IsCatcherClose(_defaultCaptureDistance * Node.LocalScale.X))
            Guest.GetCaught();
    }

    private bool IsCatcherClose(float distance) =>
        _catcherTransform is not null && Vector3.DistanceSquared(_catcherTransform.Position, Node.Position) < distance;

    private void RunAway() => Guest.ObtainMovePosition(2 * Node.Position2D - _catcherTransform!.Position2D);
}
