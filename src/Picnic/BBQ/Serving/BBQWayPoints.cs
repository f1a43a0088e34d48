/*
 * Holds the settings of one guest's walk and hands them to BBQCharactetMovementHat through
 * read-only members. It starts nothing itself: the movement component decides when each value is
 * used.
 */
namespace ZideridVelora.Picnic.BBQ.Serving;

/// <summary>One guest's way to the table, and how the guest behaves on it.</summary>
internal sealed class BBQWayPoints : Component
{
    [Authored] internal Node[] _points = [];
    [Authored] internal float _delayStart;
    /// <summary>
    /// Serves as the walking time, or as a plain wait when the way has just one point.
    /// </summary>
    [Authored] internal float _movetime = 4;
    [Authored] internal float _onPlaceDelay;
    [Authored] internal int _orderLayer = 2;
    [Authored] internal bool _useCustomStartAnimation;
    [Authored] internal AnimType _startAnimation;
    /// <summary>
    /// When true, the guest is turned by 180 degrees, which the scene uses for guests walking
    /// leftwards.
    /// </summary>
    [Authored] internal bool _looksToTheRight;
    [Authored] internal bool _useAnimationOnEnd;
    [Authored] internal AnimType _AnimationOnEnd;
    [Authored] internal bool _useAnimationLoop;
    /// <summary>
    /// Counts the replays after the first playing, and matters only when looping and the end
    /// animation are both on.
    /// </summary>
    [Authored] internal int _loopCicles = 999;
    /// <summary>
    /// In spite of its name, this replaces the start point, for the listed kinds of character.
    /// </summary>
    [Authored] internal CustomPoints[] _lastPointCharacterFix = [];

    public AnimType RorivaAnomation => _startAnimation;

    public AnimType AnimationOnEnd => _AnimationOnEnd;

    public bool UseRorivaAnimation => _useCustomStartAnimation;

    public bool UseAnimationOnEnd => _useAnimationOnEnd;

    public bool LooksToTheRight => _looksToTheRight;

    public bool LoopAnimationOnEnd => _useAnimationLoop;

    public float DeleyStartTimer => _delayStart;

    public float WaitOnPlaceTimer => _onPlaceDelay;

    public int LoopCicls => _loopCicles;

    /// <summary>
    /// Reads the nodes at the time of the call, so points moved before the guest sets out are
    /// respected.
    /// </summary>
    public Vector3[] GetWayPoints() => [.. _points.Select(point => point.Position)];

    /// <summary>
    /// Needs at least one point; an empty array throws.
    /// </summary>
    public Vector3 GetStartPoint() => _points[0].Position;

    /// <summary>Some kinds of character start from a place of their own.</summary>
    public Vector3 GetStartPoint(CharacterType type) =>
        _lastPointCharacterFix.FirstOrDefault(fix => fix.characterType == type)?.point ?? GetStartPoint();

    public float GetWayTime() => _movetime;

    public int GetTargetLayer() => _orderLayer;

    /// <summary>A start point for one kind of character.</summary>
    internal sealed record CustomPoints(CharacterType characterType, Vector3 point);
}
