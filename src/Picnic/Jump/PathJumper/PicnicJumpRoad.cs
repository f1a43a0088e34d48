namespace ZideridVelora.Picnic.Jump.PathJumper;

/// <summary>A piece of road that moves on ahead whenever the jumper reaches it, so that pieces leapfrog.</summary>
internal sealed class PicnicJumpRoad : Component, ITriggerListener
{
    [Authored] internal Node _point;

    public void ChangePosition() => Node.Position = _point.Position;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Jumper>() is not null)
            ChangePosition();
    }
}
