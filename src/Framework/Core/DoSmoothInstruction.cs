namespace ZMR.Core;

/// <summary>A routine that moves a number or a vector to a target at constant speed, one step a frame.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    private const float ArrivedSquaredDistance = 1e-10f;

    private readonly float multiplier;
    private readonly Action<Vector3>? changeVector;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private bool unscaledTime;
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value => onChange?.Invoke(value.X))
    {
    }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        this.current = duration > 0 ? current : target;
        this.target = target;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
        changeVector = onChange;
    }

    public object? Current => null;

    public DoSmoothInstruction OnComplete(Action? callback)
    {
        complete += callback;
        return this;
    }

    public DoSmoothInstruction SetUnscaleTime(bool unscaled)
    {
        unscaledTime = unscaled;
        return this;
    }

    /// <summary>Makes that many trips in all; a negative count never ends.</summary>
    public DoSmoothInstruction SetLoop(int loopCount = -1, bool likeYoyo = false)
    {
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target back to the current value.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        current = current.MoveTowards(target, multiplier * (unscaledTime ? Clock.RealDeltaTime : Clock.DeltaTime));
        var arrived = Vector3.DistanceSquared(current, target) < ArrivedSquaredDistance;
        changeVector?.Invoke(arrived ? target : current);
        if (!arrived)
        {
            return true;
        }

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        StartNextTrip();
        return true;
    }

    public void Reset()
    {
    }

    private void StartNextTrip()
    {
        if (likeYoyo)
        {
            (startValue, target) = (target, startValue);
        }
        else
        {
            current = startValue;
        }

        if (loopCount > 0)
        {
            loopCount--;
        }
    }
}
