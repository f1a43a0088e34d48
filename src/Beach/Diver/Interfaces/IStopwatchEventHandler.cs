namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The clock of a timed dive.</summary>
internal interface IStopwatchEventHandler
{
    event Action OnTimeIsOver;

    event Action<bool> OnReachTimeOutLimitCount;
}
