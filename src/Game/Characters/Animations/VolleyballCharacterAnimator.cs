namespace ZideridVelora.Characters.Animations;

/// <summary>A character's animator that also knows whether it is playing volleyball.</summary>
internal sealed class VolleyballCharacterAnimator : CharacterAnimator
{
    public const string InVolleyBall = "InVolleyBall";

    public void SetVolleyValue(bool playing) => Animator.SetBool(InVolleyBall, playing);
}
