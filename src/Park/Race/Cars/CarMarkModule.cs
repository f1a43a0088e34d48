namespace ZideridVelora.Park.Race.Cars;

/// <summary>Shows the player which car is theirs: a ring that pulses a few times at the start, and a mark that stays.</summary>
internal sealed class CarMarkModule : CarModule
{
    private const float Full = 0.5f;

    /// <summary>Drawn by its offset, from 0 (gone) to 0.5 (whole).</summary>
    [Authored] internal SpriteRenderer _circleFade;

    [Authored] internal Node _markGO;
    [Authored] internal int _markTimes = 6;
    private Routine? circleFading;

    public override void OnInit()
    {
        _circleFade.Node.Active = false;
        _markGO.Active = false;
    }

    public void MarkIt()
    {
        StopRoutine(circleFading);
        circleFading = StartRoutine(Pulse());
        _markGO.Active = true;
    }

    private IEnumerator Pulse()
    {
        _circleFade.Node.Active = true;
        var (level, rising, remaining) = (0f, true, _markTimes);
        while (remaining >= 1)
        {
            SetOffset(level);
            level += rising ? Clock.PhysicsStep : -Clock.PhysicsStep;
            if (level > Full)
                (level, rising, remaining) = (Full, false, remaining - 1);
            else if (level < 0)
                (level, rising, remaining) = (0, true, remaining - 1);
            yield return Wait.PhysicsStep;
        }
        _circleFade.Node.Active = false;
    }

    // The ring grows out of the car as it fades in.
    private void SetOffset(float level)
    {
        _circleFade.Alpha = level / Full;
        _circleFade.Node.SetLocalScale(0.6f + level);
    }
}
