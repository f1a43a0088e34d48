namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>The swimmers' cheer while their ring is pulled back and flies.</summary>
[CastContent]
internal static class HitRingsClips
{
    public static void AddTo(CastBook book) =>
        book.Loop(AnimType.PoolHitRing_Joy, 0.8f, c => c.NoShadow().Fingers(HandShape.Open).Face(Mood.Laughing)
            .Jump(-6).ArmR(-150, 30).ArmL(150, -30).Lean(-4).Head(6, 8).FootR(20, 14, -40).FootL(-20, 8, -50)
            .At(0.4f).Jump(4).ArmR(-120, -20).ArmL(120, 20).Lean(4).Head(-6, 10, 2).FootR(-20, 8, -50).FootL(20, 14, -40));
}
