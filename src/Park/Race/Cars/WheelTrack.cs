namespace ZideridVelora.Park.Race.Cars;

/// <summary>A tyre's mark on the road: a line of a fixed number of points that trails a wheel.</summary>
internal sealed class WheelTrack : Component
{
    [Authored] internal LineRenderer lineRend;
    private Routine? generate;

    public void StartGanerate(Node wheel)
    {
        StopRoutine(generate);
        generate = StartRoutine(Trail(wheel));
    }

    /// <summary>The line keeps its points.</summary>
    public void StopGenerate()
    {
        StopRoutine(generate);
        generate = null;
    }

    private IEnumerator Trail(Node wheel)
    {
        for (var i = 0; i < lineRend.PointCount; i++)
            lineRend.SetPoint(i, wheel.Position);
        while (true)
        {
            yield return Wait.PhysicsStep;
            for (var i = 0; i < lineRend.PointCount - 1; i++)
                lineRend.SetPoint(i, lineRend.Points[i + 1]);
            lineRend.SetPoint(lineRend.PointCount - 1, wheel.Position);
        }
    }
}
