using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>
/// A level's endless water: two tiles a tile's length apart. Once the target passes the tile ahead, the one behind jumps
/// ahead of it, and back again should the target fall behind, so the water never ends.
/// </summary>
internal sealed class LevelPartSwitchService : Component, ILevelPartSwitchService
{
    /// <summary>What goes through the level; the camera, as a rule.</summary>
    [Authored] internal Node _target;
    private LevelPartElement? _firstLevelPart;
    private LevelPartElement? _secondLevelPart;
    private Vector2 _currentBackgroundPosition;
    private float _size;

    /// <summary>Where a tile was last put.</summary>
    public Vector2 CurrentBackgroundPosition => _currentBackgroundPosition;

    public LevelPartElement? FirstLevelPart => _firstLevelPart;

    public LevelPartElement? SecondLevelPart => _secondLevelPart;

    public void Construct(Node firstPart, Node secondPart)
    {
        _firstLevelPart = firstPart.Require<LevelPartElement>();
        _secondLevelPart = secondPart.Require<LevelPartElement>();
    }

    public void Init()
    {
        _currentBackgroundPosition = Vector2.Zero;
        if (_firstLevelPart is { } first && _secondLevelPart is { } second)
            _size = second.Position.X - first.Position.X;
    }

    public void Tick(float deltaTime)
    {
        if (_firstLevelPart is null || _secondLevelPart is null)
            return;
        var (first, second) = (_firstLevelPart.Position, _secondLevelPart.Position);
        var target = _target.Position.X;
        if (target >= second.X)
            MoveAndSwitch(_firstLevelPart, new(second.X + _size, first.Y));
        if (target <= first.X)
            MoveAndSwitch(_secondLevelPart, new(first.X - _size, second.Y));
    }

    public void SwitchBackgroundLinks() => (_firstLevelPart, _secondLevelPart) = (_secondLevelPart, _firstLevelPart);

    private void MoveAndSwitch(LevelPartElement part, Vector2 position)
    {
        part.Position = position;
        _currentBackgroundPosition = position;
        SwitchBackgroundLinks();
    }
}
