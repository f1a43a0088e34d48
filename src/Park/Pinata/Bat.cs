namespace ZideridVelora.Park.Pinata;

/// <summary>A trigger that is armed for one swing, and hits one pinata at most.</summary>
internal sealed class Bat : Component, ITriggerListener
{
    /// <summary>Where a hit is said to land.</summary>
    [Authored] internal Node _orientir;

    [Authored] internal Collider _collider;

    public void Activate(bool armed) => _collider.Enabled = armed;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Pinata>() is not { } pinata)
        {
            AudioController.PlaySound("SFX_frisbee_start", StreamGroup.FX);
        }
        else if (_collider.Enabled)
        {
            pinata.HitPinata(_orientir.Position2D);
            Activate(false);
        }
    }

    protected override void OnCreate() => Activate(false);
}
