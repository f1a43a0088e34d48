namespace ZideridVelora.Characters.Moving;

/// <summary>A gait's speed in units a second, and how fast its clip plays at that speed.</summary>
internal sealed record MovementParam(MovementType MovementType, float Speed, float AnimMultiplyer = 1)
{
    private const float CatWalk = 2;
    private const float CatRun = 4;

    /// <summary>Every gait, at the speed at which the feet of a character of that size don't slide.</summary>
    public static MovementParam[] NaturalFor(CharacterParamsSO profile, float scale)
    {
        if (profile.CharacterType == CharacterType.Cat)
            return [.. Enum.GetValues<MovementType>().Select(gait => new MovementParam(gait, CatSpeed(gait) * scale))];
        var body = Physique.Of(profile.CharacterGenderType);
        return
        [
            new(MovementType.walk_1, Gait.Walk.SpeedOf(body) * scale),
            new(MovementType.run_1, Gait.Run.SpeedOf(body) * scale),
            new(MovementType.run_2, Gait.Skip.SpeedOf(body) * scale),
            new(MovementType.run_3, Gait.Sprint.SpeedOf(body) * scale),
        ];
    }

    private static float CatSpeed(MovementType gait) => gait == MovementType.walk_1 ? CatWalk : CatRun;
}
