namespace ZideridVelora.Picnic.FlySnake;

/// <summary>Tells once that something has come up to it, and then goes.</summary>
internal sealed class ForwardChakerObject : Component, ITriggerListener
{
    private bool _isFirstBarricade = true;

    static ForwardChakerObject() => GameLoop.WasReset += () => OnFirstContact = null;

    public static event Action? OnFirstContact;

    public void OnTriggerEnter(Collider other)
    {
        if (!_isFirstBarricade)
            return;
        _isFirstBarricade = false;
        OnFirstContact?.Invoke();
        Node.Active = false;
    }
}
