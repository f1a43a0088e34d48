using ZideridVelora.Common.Spotlight;

namespace ZideridVelora.Pool.HitRings.Tutorial;

/// <summary>The gesture a hint shows: a pull back away from one target, or a drag from the ring to a point.</summary>
internal enum TutorialType { none, SingleTarget, SameColor }

/// <summary>A ring's hint as a level stores it.</summary>
internal sealed class TutorialPositionSE
{
    [Authored] internal bool haveTutorial;
    [Authored] internal TutorialType type = TutorialType.SameColor;
    [Authored] internal float distance = 3;

    /// <summary>Where the target point sits, from the ring.</summary>
    [Authored] internal Vector3 localTutorialPosition = new(2, 0, 0);
    [Authored] internal MaskFormType _mastType = MaskFormType.Circle;
    [Authored] internal float visibleMaskSize = 3;
}
