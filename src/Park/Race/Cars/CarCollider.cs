namespace ZideridVelora.Park.Race.Cars;

/// <summary>A sensor with one action, for sensors of a kind of their own; its hooks do nothing until overridden.</summary>
internal abstract class CarCollider : Component, ITriggerListener
{
    protected Action? action;

    public virtual void SetAction(Action onTrigger) => action = onTrigger;

    public void OnTriggerEnter(Collider other) => CheckTrigger(other);

    protected virtual void CheckTrigger(Collider other) { }

    protected virtual void OnAwake() { }

    protected override void OnCreate() => OnAwake();
}
