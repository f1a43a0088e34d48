namespace ZideridVelora.Picnic.Hiden;

/// <summary>A stretch of the road that leaps ahead once the walker has gone past it, so that the road never ends.</summary>
internal sealed class PicnicHidenRoad : Component, ITriggerListener
{
    [Authored] internal Node _point;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PicnicHidenPlayer>() is not null)
            ChangePosition();
    }

    public void ChangePosition() => Node.Position = _point.Position;
}
