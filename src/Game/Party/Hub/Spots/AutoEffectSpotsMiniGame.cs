/*
 * Runs one endless routine that plays each spot's short effect in turn. A touch on something
 * draggable suspends it and the end of the drag starts it afresh, both through static MouseDrag
 * events.
 */
namespace ZideridVelora.Party.Hub.Spots;

/// <summary>Flashes the spots in turn while nothing is being carried.</summary>
internal sealed class AutoEffectSpotsMiniGame : Component
{
    [Authored] internal bool isEnableEffects;
    [Authored] internal SpotMiniGameController[] spotsMiniGame = [];
    [Authored] internal float microDelay = 0.5f;
    [Authored] internal float resumeDelay = 3;
    private bool isPlayAutoEffect = true;
    private Routine? _flashing;

    protected override void OnEnable()
    {
        if (!isEnableEffects)
            return;
        MouseDrag.OnSTouchDown += Suspend;
        MouseDrag.OnSDragOver += Resume;
    }

    protected override void OnStart() => Resume(null);

    protected override void OnDisable()
    {
        MouseDrag.OnSTouchDown -= Suspend;
        MouseDrag.OnSDragOver -= Resume;
    }

    private void Suspend(MouseDrag drag)
    {
        isPlayAutoEffect = false;
        _flashing?.Stop();
        Array.ForEach(spotsMiniGame, spot => spot.StopAutoEffect());
    }

    /// <summary>
    /// Stops the earlier routine first, so that two never flash the same spots at once. OnStart
    /// passes null, as no drag is involved then.
    /// </summary>
    private void Resume(MouseDrag? drag)
    {
        isPlayAutoEffect = true;
        _flashing?.Stop();
        if (isEnableEffects && IsActiveAndEnabled)
            _flashing = StartRoutine(Flash());
    }

    /// <summary>
    /// Clears what the touch started on the silhouettes, then flashes. With two spots and the
    /// default delays they flash at 1 and 1.5 seconds, and the next round begins at 5.
    /// </summary>
    private IEnumerator Flash()
    {
        Array.ForEach(spotsMiniGame, spot => spot.StopEffectSilhouette());
        yield return Wait.Seconds(1);
        while (isPlayAutoEffect)
        {
            foreach (var spot in spotsMiniGame)
            {
                spot.PlayAutoEffect();
                yield return Wait.Seconds(microDelay);
            }

            yield return Wait.Seconds(resumeDelay);
        }
    }
}
