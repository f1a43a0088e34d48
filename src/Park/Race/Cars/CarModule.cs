namespace ZideridVelora.Park.Race.Cars;

/// <summary>A part of a car that runs after its driving state at every physics step.</summary>
internal abstract class CarModule : Component
{
    protected CarStateMashin _car { get; private set; }

    /// <summary>For a module used on its own; a car's preparation does the same.</summary>
    public void Init(CarStateMashin car)
    {
        _car = car;
        OnInit();
    }

    public virtual void Proces() { }

    public virtual void OnInit() { }
}
