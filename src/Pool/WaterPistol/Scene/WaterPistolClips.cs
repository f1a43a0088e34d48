namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>The throw of a water balloon, held in the left hand: back, over the head and out toward the child, then a wave.</summary>
[CastContent]
internal static class WaterPistolClips
{
    /// <summary>The balloon leaves the hand 0.85 s before the end, as the arm swings forward.</summary>
    public const float ThrowSeconds = 1.45f;

    public static void AddTo(CastBook book) =>
        book.Action(AnimType.PoolWaterPistol_Throwball, ThrowSeconds, c => c.ArmL(20, 30).ArmR(14, 14).Face(Mood.Glad)
            .At(0.3f).Lean(-10).ArmL(160, 70).ArmR(-20, 30).Face(Mood.Intent)
            .At(0.6f).Lean(14).ArmL(70, 0).ArmR(30, 20).Face(Mood.Laughing)
            .At(0.95f).Lean(5).ArmL(40, 20).ArmR(20, 20)
            .At(ThrowSeconds).Lean(0).ArmL(20, 30).ArmR(14, 14).Face(Mood.Glad));
}
