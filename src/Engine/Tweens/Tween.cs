namespace Engine.Tweens;

/// <summary>
/// A change that plays out over time, starting by itself. It is killed when it completes, or when its target or owner
/// is destroyed; every call on a killed tween is harmless.
/// </summary>
public abstract class Tween : IWaitable
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private double _time;
    private double _waited;
    private int _loopsDone;
    private bool _announced;
    private bool _killed;

    private protected Tween(float seconds, Ease ease)
    {
        LoopDuration = Math.Max(0, seconds);
        Ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>What the tween changes, by which it can be found and killed.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>The seconds of one loop.</summary>
    public float LoopDuration { get; private protected set; }

    /// <summary>The seconds of all loops, without the delay; infinite when endless.</summary>
    public float Duration => Loops == Endless ? float.PositiveInfinity : LoopDuration * Loops;

    /// <summary>The share of the duration played so far (of the present loop when endless); 0 once killed.</summary>
    public float ElapsedFraction
    {
        get
        {
            if (!IsActive || LoopDuration <= 0)
                return IsActive && IsComplete ? 1 : 0;
            return (float)(Loops == Endless ? _time % LoopDuration / LoopDuration : _time / Duration);
        }
    }

    /// <summary>Not killed yet: playing, paused, or complete and kept.</summary>
    public bool IsActive => !_killed && !IsOrphaned;

    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public bool IsPaused { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Complete or killed, which is what a routine that yields the tween waits for.</summary>
    public bool IsDone => IsComplete || !IsActive;

    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal float DelaySeconds { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal TweenPhase Phase { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal bool IsKept { get; set; }
    internal bool IsNested { get; set; }
    internal Node? Owner { get; set; }
    internal bool NeedsActiveOwner { get; set; }

    internal Action? Started { get; set; }
    internal Action? Played { get; set; }
    internal Action? Paused { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal bool HasBegun { get; private set; }

    internal bool IsKilled => _killed;

    internal bool IsOrphaned =>
        Target is { IsDestroyed: true } || Owner is { } owner && (owner.IsDestroyed || NeedsActiveOwner && !owner.IsActiveInHierarchy);

    /// <summary>The distance covered by one loop, for tweens given a speed. Known once the tween has begun.</summary>
    private protected virtual float Distance => 1;

    /// <summary>Tweens a number between two given values.</summary>
    public static ValueTween To(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Tweens a number from the value it has when the tween starts.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new(() => new(get(), 0, 0, 0), value => set(value.X), new(to, 0, 0, 0), seconds, parts: 1);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(() => new(get(), 0, 0), value => set(new(value.X, value.Y)), new(to, 0, 0), seconds, parts: 2);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(() => new(get(), 0), value => set(value.AsVector3()), new(to, 0), seconds, parts: 3);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(() => ValueTween.Pack(get()), v => set(new(v.X, v.Y, v.Z, v.W)), ValueTween.Pack(to), seconds, parts: 4);

    /// <summary>Types a text over the present one; the letters still to come can show as random digits.</summary>
    public static Tween Text(Func<string> get, Action<string> set, string to, float seconds, bool scrambleDigits = false) =>
        new TextTween(get, set, to, seconds, scrambleDigits);

    /// <summary>Swings a vector by an amount and back. Vibrato is swings a second, elasticity how far it swings the other way.</summary>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
        WobbleTween.Punch(get, set, amount, seconds, vibrato, elasticity);

    /// <summary>Shakes a vector. Vibrato is swings a second, randomness how many degrees a swing may stray from straight back.</summary>
    public static Tween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds,
        int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        WobbleTween.Shake(get, set, strength, seconds, vibrato, randomness, fadeOut);

    /// <summary>Carries a position to a point in hops of a height.</summary>
    public static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, int jumps, float seconds) =>
        new ShapedTween<Vector3>(get, set, seconds, Ease.Linear, (from, progress) =>
        {
            var hop = progress * Math.Max(1, jumps) % 1;
            return (progress == 1 ? to : Vector3.Lerp(from, to, progress)) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        });

    /// <summary>Carries a position from where it is through points.</summary>
    public static PathTween Path(
        Func<Vector3> get, Action<Vector3> set, IEnumerable<Vector3> points, float seconds,
        PathType type = PathType.Linear, bool closed = false) => new(get, set, [.. points], seconds, type, closed);

    /// <summary>Calls an action after a time, by default even while the game is paused.</summary>
    public static Tween Delay(float seconds, Action action, bool unscaled = true) =>
        Sequence().AppendInterval(seconds).OnLoop(action).Unscaled(unscaled);

    public static Sequence Sequence() => new();

    public void Play()
    {
        if (!IsActive || !IsPaused)
            return;
        IsPaused = false;
        if (_announced && !IsComplete)
            Raise(Played);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPaused = true;
        Raise(Paused);
    }

    /// <summary>Puts the start value back and pauses.</summary>
    public void Rewind()
    {
        if (!IsActive)
            return;
        Pause();
        IsPaused = true;
        _waited = 0;
        if (HasBegun)
            Seek(0, quiet: true);
        ForgetProgress();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and calls the completion callbacks. An endless tween has no end and plays on.</summary>
    /// <param name="withInnerCallbacks">Whether the callbacks that a sequence passes on the way run too.</param>
    public void Complete(bool withInnerCallbacks = false)
    {
        if (IsDone || IsNested || float.IsInfinity(Duration))
            return;
        Seek(double.PositiveInfinity, quiet: !withInnerCallbacks);
        if (!withInnerCallbacks)
            Report(loopsEnded: 1, completed: true);
        KillIfFinished();
    }

    /// <summary>Ends the tween for good, where it stands or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (_killed)
            return;
        _killed = true;
        Release();
        Raise(Killed);
    }

    internal void Advance(float seconds)
    {
        var step = (double)seconds;
        if (_waited < DelaySeconds)
        {
            _waited += step;
            if (_waited + Clock.Tolerance < DelaySeconds)
                return;
            step = Math.Max(0, _waited - DelaySeconds);
            _waited = DelaySeconds;
        }
        Seek(_time + step, quiet: false);
        KillIfFinished();
    }

    /// <summary>Shows the tween as it is at a time since its start; a quiet seek calls nobody back.</summary>
    internal void Seek(double time, bool quiet)
    {
        if (!quiet && !_announced && !Announce())
            return;
        if (!HasBegun)
        {
            ResolveSpeed();
            Begin();
            HasBegun = true;
        }

        var loopsBefore = _loopsDone;
        var wasComplete = IsComplete;
        IsComplete = Loops != Endless && time + Clock.Tolerance >= Duration;
        _time = IsComplete ? Duration : time;
        _loopsDone = IsComplete ? Loops : LoopDuration > 0 ? (int)((time + Clock.Tolerance) / LoopDuration) : loopsBefore + 1;

        var loop = IsComplete ? Loops - 1 : _loopsDone;
        var inLoop = IsComplete ? LoopDuration : (float)Math.Max(0, loop == 0 ? time : time - (double)loop * LoopDuration);
        Show(IsBackwards(loop) ? LoopDuration - inLoop : inLoop, loop, quiet);
        if (!quiet)
            Report(_loopsDone - loopsBefore, completed: !wasComplete);
    }

    /// <summary>Makes the next seek count as a first pass, so that loop and completion callbacks run again.</summary>
    internal virtual void ForgetProgress()
    {
        _time = 0;
        _loopsDone = 0;
        IsComplete = false;
    }

    /// <summary>Makes the tween play again from wherever its value is by then.</summary>
    internal virtual void StartOver()
    {
        ForgetProgress();
        HasBegun = false;
    }

    /// <summary>Turns a speed into a duration, measured from where the value is now.</summary>
    internal void ResolveSpeed()
    {
        if (!IsSpeedBased)
            return;
        IsSpeedBased = false;
        Begin();
        LoopDuration = LoopDuration > 0 ? Distance / LoopDuration : 0;
    }

    private protected void Raise(Action? callback) => Log.Guard(callback, Owner ?? Target);

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Applies the state at a number of seconds into a loop.</summary>
    private protected abstract void Show(float seconds, int loop, bool quiet);

    private protected virtual void Release()
    {
    }

    private protected bool IsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    /// <summary>The eased progress at a number of seconds into a loop.</summary>
    private protected float ProgressAt(float seconds, int loop)
    {
        var t = LoopDuration > 0 ? seconds / LoopDuration : IsComplete && !IsBackwards(loop) ? 1 : 0;
        return EaseCurve?.Evaluate(t * EaseCurve.Keys[^1].Time) ?? Ease.Evaluate(t);
    }

    /// <summary>As <see cref="ProgressAt"/>, but counting on past 1 through incremental loops.</summary>
    private protected float TotalProgressAt(float seconds, int loop) =>
        ProgressAt(seconds, loop) + (LoopType == LoopType.Incremental ? loop : 0);

    private bool Announce()
    {
        _announced = true;
        Raise(Started);
        Raise(Played);
        return !_killed && (IsNested || !IsPaused);
    }

    private void Report(int loopsEnded, bool completed)
    {
        if (!_killed)
            Raise(Updated);
        for (var i = 0; i < loopsEnded && !_killed; i++)
            Raise(LoopEnded);
        if (completed && IsComplete && !_killed)
            Raise(Completed);
    }

    private void KillIfFinished()
    {
        if (IsComplete && !IsKept)
            Kill();
    }
}
