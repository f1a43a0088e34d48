namespace ZideridVelora.Characters.Animations;

/// <summary>Animates a figure on a button. It plays clips by name, and has no states to walk, talk or act through.</summary>
internal sealed class CharacterAnimationUI : CharacterAnimation
{
    public const int BlinkTrack = 1;

    public override float Play(Anim anim, bool loop = false) => throw new NotImplementedException();

    public override void Talking(bool talking) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        PlayAnimation(AnimType.IdleAnimation, loop: true);
        var blink = Figure.Play(CastRig.BlinkClip, loop: true, BlinkTrack);
        blink.Time = Dice.Value * blink.Duration;
    }
}
