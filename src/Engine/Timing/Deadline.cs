namespace Engine.Timing;

/// <summary>A moment some seconds from now, and in a later frame than this one.</summary>
internal readonly struct Deadline(float seconds, bool realTime)
{
    private readonly double _due = Now(realTime) + seconds - Clock.Tolerance;
    private readonly int _frame = Clock.Frame;

    public bool HasPassed => Clock.Frame > _frame && !(Now(realTime) < _due);

    private static double Now(bool realTime) => realTime ? Clock.ExactRealTime : Clock.ExactTime;
}
