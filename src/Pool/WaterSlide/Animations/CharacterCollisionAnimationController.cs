namespace ZideridVelora.Pool.WaterSlide.Animations;

/// <summary>Keeps a racer's animations for reactions to bumps; a bump itself changes nothing yet.</summary>
internal sealed class CharacterCollisionAnimationController : Component, ICollisionListener
{
    public CharacterAnimations? Animations { get; private set; }

    public void Init(CharacterAnimations characterAnimations) => Animations = characterAnimations;
}
