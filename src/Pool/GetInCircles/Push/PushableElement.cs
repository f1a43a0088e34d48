namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>The boat's holder: a circle pushes it from the moment they bump until they part. Triggers count for nothing.</summary>
internal sealed class PushableElement : ResultImpulseHandler
{
    protected override void OnCollisionEnter2DCustom(Contact collision)
    {
        if (PusherOf(collision.Other) is { } pusher)
            AddPusherToCollection(pusher);
    }

    protected override void OnCollisionExit2DCustom(Contact collision)
    {
        if (PusherOf(collision.Other) is { } pusher)
            RemovePusherFromCollection(pusher);
    }

    protected override void OnTriggerEnter2DCustom(Collider other)
    {
    }

    protected override void OnTriggerExit2DCustom(Collider other)
    {
    }
}
