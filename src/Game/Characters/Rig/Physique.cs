namespace ZideridVelora.Characters.Rig;

/// <summary>A build of body. All art is drawn for the child, and stretched by these factors for the others.</summary>
internal sealed record Physique(string Name, float Width, float Length, float Head)
{
    public static readonly Physique Child = new(nameof(Child), 1, 1, 1);
    public static readonly Physique Teen = new(nameof(Teen), 1.03f, 1.22f, 0.98f);
    public static readonly Physique Adult = new(nameof(Adult), 1.25f, 1.62f, 0.97f);

    public Vector2 Stretch => new(Width, Length);

    public float Ankle => 0.26f * Width;

    public float Thigh => 0.5f * Length;

    public float Shin => 0.49f * Length;

    public float HipHeight => Ankle + Thigh + Shin;

    public float HipSpread => 0.25f * Width;

    /// <summary>From the hips to the chin.</summary>
    public float Torso => 1.19f * Length;

    /// <summary>The shoulder on the side that the figure faces, from the hips.</summary>
    public Vector2 Shoulder => new Vector2(0.45f, 0.96f) * Stretch;

    public float UpperArm => 0.52f * Length;

    public float Forearm => 0.44f * Length;

    /// <summary>From the wrist to the middle of the hand.</summary>
    public float Palm => 0.16f * Width;

    public float Height => HipHeight + Torso + 1.84f * Head;

    public static Physique Of(CharacterGenderType gender) => gender switch
    {
        CharacterGenderType.Girl_8 or CharacterGenderType.Boy_8 => Child,
        CharacterGenderType.Girl_12 or CharacterGenderType.Boy_12 => Teen,
        _ => Adult,
    };
}
