namespace ZideridVelora.Common.Feedback;

/// <summary>Drifts a cloud to the left by a fixed distance each physics step, and brings it back in from the right.</summary>
internal sealed class CloudMoveParalax : Component
{
    [Authored] internal Node _rightPosition;
    [Authored] internal Node _leftEndPos;
    [Authored] internal float _speed = 2;

    protected override void OnPhysicsStep()
    {
        Node.Position -= Node.Right * _speed;
        if (Node.Position.X < _leftEndPos.Position.X)
            Node.Position = Node.Position.WithX(_rightPosition.Position.X);
    }
}
