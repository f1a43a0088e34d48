namespace ZideridVelora.Beach.Race.Driver;

/// <summary>A sensor ahead of a racer that makes it jump by itself over a toy.</summary>
internal sealed class ChakerForwardObject : Component, ITriggerListener
{
    [Authored] internal BaseDriver _driver;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<Barricade.Barricade>() is not null)
            _driver.Jump();
    }
}
