using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>Sets how fast its clouds drift.</summary>
internal sealed class CloudsHolder : Component
{
    [Authored] internal float _speed = 1;

    public float speed => _speed;
}
