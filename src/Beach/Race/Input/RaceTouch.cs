using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Input;

/// <summary>
/// One-tap steering: swipes are switched off, and any tap does what suits the kind of obstacle laid last (jump, dive or
/// nitro), two seconds after it was laid.
/// </summary>
internal sealed class RaceTouch : Component
{
    private const float Lag = 2;

    [Authored] internal RaceSwipe raceSwipe;
    [Authored] internal RaceTrackPool raceTrackPool;
    [Authored] internal BarricadeLoadType[] barricadesToTrack = [BarricadeLoadType.Toy, BarricadeLoadType.BigToy, BarricadeLoadType.waterSpringboard];

    private BarricadeLoadType lastBarricadeType = BarricadeLoadType.Toy;

    static RaceTouch() => GameLoop.WasReset += () => OnTap = null;

    public static event Action? OnTap;

    public void ProcessAction()
    {
        switch (lastBarricadeType)
        {
            case BarricadeLoadType.Toy or BarricadeLoadType.ring or BarricadeLoadType.dolphinRing or BarricadeLoadType.Bird
                or BarricadeLoadType.navalBomb or BarricadeLoadType.platform:
                raceSwipe.DoSwipeUp();
                break;
            case BarricadeLoadType.BigToy:
                raceSwipe.DoSwipeDown();
                break;
            case BarricadeLoadType.waterSpringboard:
                raceSwipe.DoSwipeRight();
                break;
        }
        OnTap?.Invoke();
    }

    protected override void OnStart()
    {
        raceSwipe.Enabled = false;
        raceTrackPool.OnBarricadeSpawned += Spawned;
    }

    protected override void OnDestroy() => raceTrackPool.OnBarricadeSpawned -= Spawned;

    protected override void OnUpdate() => TouchUpdate();

    /// <summary>Every finger that touched down this frame.</summary>
    public void TouchUpdate()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                ProcessAction();
        }
    }

    /// <summary>The mouse button alone, for a machine without touches.</summary>
    public void TouchMouseUpdate()
    {
        if (Mouse.WasPressed())
            ProcessAction();
    }

    private void Spawned(BarricadeLoadType kind)
    {
        if (Array.IndexOf(barricadesToTrack, kind) < 0 || kind == lastBarricadeType)
            return;
        StartRoutine(Track(kind));
    }

    private IEnumerator Track(BarricadeLoadType kind)
    {
        yield return Wait.Seconds(Lag);
        lastBarricadeType = kind;
        Log.Info("================ Last barricade = " + kind);
    }
}
