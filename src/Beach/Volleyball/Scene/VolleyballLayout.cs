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

    public static readonly float[] TargetXs = [2.8f, 3.9f, 5];

    /// <summary>Steeper for the near points, so that the ball clears the net; all within the ball's top speed.</summary>
    public static readonly (float Min, float Max)[] TargetAngles = [(60, 68), (52, 62), (45, 54)];

    public static readonly float[] SpectatorXs = [-6.2f, -3.9f, 3.9f, 6.2f];

    public static int PlayersLayer => Layers.Named("Volleyball players");

    public static int BallsLayer => Layers.Named("Volleyballs");
}
