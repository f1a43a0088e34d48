namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A clock in the sky: five more seconds for the kite that touches it.</summary>
internal sealed class FlySnakeBonusTime : Component, ITriggerListener
{
    public const string TakeSound = "SFX_image_change_stars";

    public event Action? OnTakeTime;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<FlySnake>() is null || !Node.Active)
            return;
        OnTakeTime?.Invoke();
        Node.Active = false;
        AudioController.PlaySound(TakeSound);
    }
}
