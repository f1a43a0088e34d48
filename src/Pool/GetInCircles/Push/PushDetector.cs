using System.Runtime.CompilerServices;

namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>
/// A trigger round a circle, which gathers the pushers of the other circles that reach into it, so that a circle shoved from
/// behind passes that shove on. It never counts the circle it belongs to. Solid contacts count for nothing.
/// </summary>
internal sealed class PushDetector : ResultImpulseHandler
{
    private int _ignoreHashCode;

    public static int IdentityOf(object target) => RuntimeHelpers.GetHashCode(target);

    public void Init(int ignoreHashCode) => _ignoreHashCode = ignoreHashCode;

    public bool IsIgnoredObject(object target) => IdentityOf(target) == _ignoreHashCode;

    protected override void OnTriggerEnter2DCustom(Collider other)
    {
        if (PusherOf(other) is { } pusher && !IsIgnoredObject(pusher))
            AddPusherToCollection(pusher);
    }

    protected override void OnTriggerExit2DCustom(Collider other)
    {
        if (PusherOf(other) is { } pusher && !IsIgnoredObject(pusher))
            RemovePusherFromCollection(pusher);
    }

    protected override void OnCollisionEnter2DCustom(Contact collision)
    {
    }

    protected override void OnCollisionExit2DCustom(Contact collision)
    {
    }
}
