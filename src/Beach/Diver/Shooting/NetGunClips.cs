namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The diver swimming with the net gun held out ahead, the flippers kicking.</summary>
[CastContent]
internal static class NetGunClips
{
    public const string SwimPistol = "diver_swim_pistol";

    private const float KickSeconds = 0.8f;

    public static void AddTo(CastBook book)
    {
        var aim = book.Cycle(SwimPistol, KickSeconds, c => c.Aiming(0).At(KickSeconds / 2).Aiming(1));
        book.Repertoire.Loop(AnimType.DiverSwimPistol, new LoopClips(aim));
    }

    // Lying along the water, head first, the gun arm straight out and the other at the side; the feet kick in turn.
    private static Choreography Aiming(this Choreography c, int kick) => c.Rest().NoShadow()
        .Spin(-88).Head(-50, 12, 4).Lean(0).Fingers(HandShape.Closed, HandShape.Open).Face(Mood.Intent)
        .ArmR(172, 0).ArmL(40, 30)
        .FootR(kick == 0 ? 22 : -22, 12, kick == 0 ? 26 : -18).FootL(kick == 0 ? -22 : 22, 12, kick == 0 ? -18 : 26);
}
