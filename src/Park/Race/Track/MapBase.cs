namespace ZideridVelora.Park.Race.Track;

/// <summary>A track as the cars see it.</summary>
internal interface MapBase
{
    Node CarParent { get; }

    TurnPointSpawner Spawner { get; }

    /// <summary>The cars' heading at the start, in degrees.</summary>
    float StartCarRotate { get; }

    /// <summary>The next start place.</summary>
    Vector2 GetCarPosition();
}
