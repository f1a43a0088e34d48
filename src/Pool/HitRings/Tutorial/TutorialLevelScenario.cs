namespace ZideridVelora.Pool.HitRings.Tutorial;

/// <summary>The hints of a level's rings, in the order they are meant to be shown.</summary>
internal sealed class TutorialLevelScenario : Component
{
    [Authored] internal List<TutorialPositionsHolder> _tutorialPoints = [];

    public IReadOnlyList<TutorialPositionsHolder> TutorialPositions => _tutorialPoints;
}
