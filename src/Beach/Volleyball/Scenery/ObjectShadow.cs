using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>Keeps a shadow on the sand under a thing that jumps.</summary>
internal sealed class ObjectShadow : Component
{
    [Authored] internal Node? objShadow;
    [Authored] internal float _offsetY;
    private float _startY;

    protected override void OnStart() => _startY = Node.Position.Y;

    protected override void OnPhysicsStep()
    {
        if (objShadow.IsAlive())
            objShadow!.Position = new Vector3(Node.Position.X, _startY + _offsetY, 0);
    }
}
