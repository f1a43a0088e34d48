namespace ZideridVelora.Beach.Cafe.States;

/// <summary>One step of the drink, from the client's arrival to the last sip.</summary>
internal abstract class BaseCafeState : Component
{
    static BaseCafeState() => GameLoop.WasReset += () => OnStateCompleted = null;

    /// <summary>
    /// How a step's shot fills the screen: its whole area shows, as wide as the area on screens up to its own shape and as high
    /// on wider ones, so that nothing in it is cut at any screen's shape.
    /// </summary>
    protected const CameraController.FitType ShotFit = CameraController.FitType.Full;

    public static event Action<BaseCafeState>? OnStateCompleted;

    public void StartState() => StateStartedLogic();

    public void SetCompleteState() => OnStateCompleted?.Invoke(this);

    public abstract void StateStartedLogic();

    /// <summary>Cuts the step short; the chain still waits for it to complete.</summary>
    public abstract void SkipStateLogic();

    /// <summary>Tidies up once the step has completed.</summary>
    public abstract void EndState();
}
