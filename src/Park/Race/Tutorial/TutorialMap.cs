using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Tutorial;

/// <summary>The practice track of the tutorial: one start place, and no finish line.</summary>
internal sealed class TutorialMap : Component, MapBase
{
    [Authored] internal Node _carParent;
    [Authored] internal TurnPointSpawner _spawner;
    [Authored] internal Node _startCarPosition;
    [Authored] internal float _startRotate;

    public Node CarParent => _carParent;

    public TurnPointSpawner Spawner => _spawner;

    public float StartCarRotate => _startRotate;

    public Vector2 GetCarPosition() => _startCarPosition.Position2D;
}
