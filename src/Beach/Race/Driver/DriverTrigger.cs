namespace ZideridVelora.Beach.Race.Driver;

/// <summary>The racer's body, which rises and dives with the jet ski, tells the driver what it touches.</summary>
internal sealed class DriverTrigger : Component, ITriggerListener
{
    [Authored] internal PlayerDriver _driver;

    public void OnTriggerEnter(Collider other) => _driver.OnTriggerEnter(other);

    public void OnTriggerExit(Collider other) => _driver.OnTriggerExit(other);
}
