/*
 * Holds one ring's hint as live fields and nodes, and converts it to and from the record a level
 * stores. The lesson asks it for the drag's two ends and for the window to leave clear. For a
 * pull-back hint the drag's end is calculated from the ring and the target, not authored.
 */
using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Pool.HitRings.Tutorial;

/// <summary>A ring's hint: where the hand's drag begins and ends, and the window that the darkening leaves round the ring.</summary>
internal sealed class TutorialPositionsHolder : Component
{
    [Authored] internal bool _haveTutorial;
    [Authored] internal Node _dragPosition;
    [Authored] internal Node _centralPoint;
    [Authored] internal Node _targetPoint;
    [Authored] internal float _distanse = 3;
    [Authored] internal MaskFormType _mastType = MaskFormType.Circle;
    [Authored] internal TutorialType _tutorialType = TutorialType.SameColor;
    [Authored] internal float _visibleMaskSize = 2;

    private TutorialPositionSE _tutorialPositionSE = new();

    public TutorialPositionSE TutorialPositionSE => _tutorialPositionSE;

    public bool haveTutorial => _haveTutorial;

    public Node CentralPoint => _centralPoint;

    public Node SecondPoint => _dragPosition;

    public TutorialType TutorialType => _tutorialType;

    public MaskFormType FadeMastFromType => MaskFormType.Circle;

    /// <summary>
    /// The out values are filled in even when the result is false, so the caller must test the
    /// result first. The position is this component's own node, not the central point.
    /// </summary>
    public bool HaveTutorial(out MaskFormType form, out Vector3 position, out float size)
    {
        (form, position, size) = (_mastType, Node.Position, _visibleMaskSize);
        return _haveTutorial;
    }

    /// <summary>
    /// Moves the drag node itself, so SecondPoint gives the new place afterwards too.
    /// </summary>
    public Node GetPointToDrag()
    {
        _dragPosition.Position = FindPointToDrag(_centralPoint.Position, _targetPoint.Position, _distanse);
        return _dragPosition;
    }

    /// <summary>The point so far behind A, on the far side from B.</summary>
    public static Vector3 FindPointToDrag(Vector3 a, Vector3 b, float distance)
    {
        // With a at (0, 0), b at (2, 0) and distance 3 the result is (-3, 0). If the points
        // coincide there is no direction, and a itself is returned.
        var d = b - a;
        return a - (d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d)) * distance;
    }

    /// <summary>
    /// Makes a new record on each call, so a record handed out earlier keeps its old values.
    /// </summary>
    public TutorialPositionSE SaveTutorialToSE() => _tutorialPositionSE = new()
    {
        haveTutorial = _haveTutorial,
        type = _tutorialType,
        distance = _distanse,
        localTutorialPosition = _targetPoint.LocalPosition,
        visibleMaskSize = _visibleMaskSize,
    };

    public void LoadTutorialSE(TutorialPositionSE record)
    {
        // Keeps the caller's record itself, not a copy, so later changes to it show through
        // TutorialPositionSE.
        _tutorialPositionSE = record;
        _haveTutorial = record.haveTutorial;
        _tutorialType = record.type;
        _distanse = record.distance;
        _targetPoint.LocalPosition = record.localTutorialPosition;
        _visibleMaskSize = record.visibleMaskSize;
    }
}
