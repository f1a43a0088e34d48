namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>Collects the pushers that touch its object, and sums what they push with.</summary>
internal interface IImpulseHolder
{
    HashSet<IPusher> InfluencedPushers { get; }

    void AddPusherToCollection(IPusher pusher);

    void RemovePusherFromCollection(IPusher pusher);

    Vector2 GetInfluencesResultForce();
}
