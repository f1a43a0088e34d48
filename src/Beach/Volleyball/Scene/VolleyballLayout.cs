namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>The places that the field, the figures and the interface share.</summary>
internal static class VolleyballLayout
{
    public const float GroundY = -3.3f;
    public const float Horizon = -0.6f;

    /// <summary>Where the guests watch from, on the wet sand behind the field, and where they run off to.</summary>
    public const float SpectatorY = -1.04f;

    public const float NetHeight = 2.95f;
    public const float FieldEnd = 6.6f;
    public const float PlaceX = 3.6f;
    public const float PeopleScale = 0.55f;
    public const float SpectatorScale = 0.42f;

    /// <summary>Enough for a jump of about one and a half units from an impulse of 300.</summary>
    public const float BodyMass = 55;

    public const float BallRadius = 0.48f;

    /// <summary>The sand that takes a landing ball: its middle and its depth.</summary>
    public const float SandY = GroundY + 0.15f;

    public const float SandDepth = 0.5f;

    /// <summary>How far the opponent may first stand beside the point it runs to; each hit draws it closer.</summary>
    public const float OpponentOffset = 0.6f;

    public static readonly float[] TargetXs = [2.8f, 3.9f, 5];

    /// <summary>
    /// Target points hang at the height where a standing player meets the ball, not on the sand: a throw is aimed along
    /// a flat arc, and it comes truest to a point at about the height it leaves from, so the ball passes where the
    /// receiver waits instead of dropping a step short of it.
    /// </summary>
    public const float TargetY = GroundY + 1.4f;

    /// <summary>
    /// Steeper for the near points, so that the ball clears the net; flat enough that a hit from the back of the half
    /// stays within the ball's top speed, which would otherwise cut the flight short of the opponent.
    /// </summary>
    public static readonly (float Min, float Max)[] TargetAngles = [(56, 64), (50, 58), (44, 50)];

    /// <summary>Where the opponent reaches a ball it sends back, from its feet: over its head and in front of its body.</summary>
    public static readonly (Vector2 At, Vector2 Size) HeadReach = (new(0, 3.1f), new(1.6f, 1.4f));

    public static readonly (Vector2 At, Vector2 Size) BodyReach = (new(0, 1.4f), new(1.6f, 2.2f));

    public static readonly float[] SpectatorXs = [-6.2f, -3.9f, 3.9f, 6.2f];

    public static int PlayersLayer => Layers.Named("Volleyball players");

    public static int BallsLayer => Layers.Named("Volleyballs");
}
