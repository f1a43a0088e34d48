namespace ZideridVelora.Characters.Animations;

/// <summary>Animates a figure on a button. It plays clips by name, and has no states to walk, talk or act through.</summary>
internal sealed class CharacterAnimationUI : CharacterAnimation
{
    public const int BlinkTrack = 1;

    public override float Play(Anim anim, bool loop = false) =>
        throw new NotSupportedException($"A figure without an animator can't {nameof(Play)}.");

    public override void Talking(bool talking) =>
        throw new NotSupportedException($"A figure without an animator can't {nameof(Talking)}.");

    protected override void OnCreate()
    {
        PlayAnimation(AnimType.IdleAnimation, loop: true);
        var blink = Figure.Play(CastRig.BlinkClip, loop: true, BlinkTrack);
        blink.Time = Dice.Value * blink.Duration;
    }
}
