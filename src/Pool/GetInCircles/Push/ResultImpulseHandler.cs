namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>Sums the pushes of the pushers that its contacts bring; which contacts count is the subclass's choice.</summary>
internal abstract class ResultImpulseHandler : Component, IImpulseHolder, ITriggerListener, ICollisionListener
{
    public virtual HashSet<IPusher> InfluencedPushers { get; } = [];

    public virtual void AddPusherToCollection(IPusher pusher) => InfluencedPushers.Add(pusher);

    public virtual void RemovePusherFromCollection(IPusher pusher) => InfluencedPushers.Remove(pusher);

    public virtual Vector2 GetInfluencesResultForce()
    {
        var sum = Vector2.Zero;
        foreach (var pusher in InfluencedPushers)
            sum += pusher.GetPushForce();
        return sum;
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => OnTriggerEnter2DCustom(other);

    void ITriggerListener.OnTriggerExit(Collider other) => OnTriggerExit2DCustom(other);

    void ICollisionListener.OnCollisionEnter(Contact contact) => OnCollisionEnter2DCustom(contact);

    void ICollisionListener.OnCollisionExit(Contact contact) => OnCollisionExit2DCustom(contact);

    protected abstract void OnTriggerEnter2DCustom(Collider other);

    protected abstract void OnTriggerExit2DCustom(Collider other);

    protected abstract void OnCollisionEnter2DCustom(Contact collision);

    protected abstract void OnCollisionExit2DCustom(Contact collision);

    /// <summary>The pusher of the object that a collider belongs to: on the collider's node, or on its body's.</summary>
    protected static IPusher? PusherOf(Collider collider) => collider.Node.Get<IPusher>() ?? collider.Body?.Node.Get<IPusher>();
}
