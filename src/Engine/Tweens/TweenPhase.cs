namespace Engine.Tweens;

/// <summary>The moment of the frame at which a tween advances.</summary>
public enum TweenPhase
{
    Update,
    LateUpdate,
    PhysicsStep,
}
