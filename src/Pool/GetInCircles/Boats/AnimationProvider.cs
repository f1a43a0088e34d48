/*
 * Ties each rider move to one shared step object, built once and reused for every request.
 * BoatCharacterVelocityAnimator asks for a step and plays it, while BoatClips registers its clips
 * under the same trigger indices, so a changed index reaches both.
 */
namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>The one animation step of each of the boat character's moves.</summary>
internal static class AnimationProvider
{
    public const int SubStateMachineIndex = 8;
    public const int IdleActionTriggerIndex = 0;
    public const int MoveStraightActionTriggerIndex = 1;
    public const int MoveTopActionTriggerIndex = 2;
    public const int MoveBottomActionTriggerIndex = 3;

    /// <summary>
    /// Animation.MoveBottom is 4 but its trigger index is 3, so an enum value can't be cast to an
    /// index.
    /// </summary>
    private static readonly Dictionary<Animation, Anim> _animations = new()
    {
        [Animation.Idle] = new BoatIdle(SubStateMachineIndex, IdleActionTriggerIndex),
        [Animation.MoveIdle] = new BoatMoveIdle(MoveStraightActionTriggerIndex),
        [Animation.MoveTop] = new BoatMoveTop(MoveTopActionTriggerIndex),
        [Animation.MoveBottom] = new BoatMoveBottom(MoveBottomActionTriggerIndex),
    };

    public static Anim GetAnimation(Animation animation) => _animations.TryGetValue(animation, out var step)
        ? step
        : throw new ArgumentException($"Animation Provider doesn't have animation with type {animation}");
}
