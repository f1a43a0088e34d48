using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>Where a ring of a level floats when the level begins, its colour, whether a guest rides in it, and how it starts.</summary>
internal sealed class PoolRingSE
{
    [Authored] internal Vector3 startPosition;
    [Authored] internal RingType type = RingType.Pink;

    /// <summary>A ring with a guest is the player's to launch; one without is a target.</summary>
    [Authored] internal bool hasCharacter;
    [Authored] internal StateType startState = StateType.interactable;
    [Authored] internal TutorialPositionSE tutorialSettings = new();
}
