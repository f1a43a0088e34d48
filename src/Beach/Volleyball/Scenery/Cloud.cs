using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>A cloud that drifts right and comes round again from the left; higher clouds drift faster.</summary>
internal sealed class Cloud : Component
{
    private const float Slowness = 120000;

    [Authored] internal CloudsHolder _cloudsHolder;
    [Authored] internal Node _rightLimit;
    [Authored] internal Node _spawnPoint;
    private float _rightLimitX = 232.3f;
    private float _spawnPosX = -74.1f;
    private float _localYPos;
    private float _speed;
    private float _velosity;

    /// <summary>The step a frame: the cube of the height, times the holder's speed.</summary>
    public static float StepFor(float height, float velocity) => height * height * height * velocity / Slowness;

    protected override void OnStart()
    {
        _velosity = _cloudsHolder.speed;
        _rightLimitX = _rightLimit.Position.X;
        _spawnPosX = _spawnPoint.Position.X;
        _localYPos = Node.LocalPosition.Y;
        _speed = StepFor(_localYPos, _velosity);
    }

    protected override void OnUpdate()
    {
        if (Node.Position.X > _rightLimitX)
            Node.Position = new Vector3(_spawnPosX, _localYPos, 0);
        Node.Position += new Vector3(_speed, 0, 0);
    }
}
