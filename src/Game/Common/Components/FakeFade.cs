namespace ZideridVelora.Common.Components;

/// <summary>A curtain inside a scene, behind which things can be swapped.</summary>
internal sealed class FakeFade : Component
{
    [Authored] internal Image _image;

    public static FakeFade Instance { get; private set; }

    /// <summary>Like the other timed forms, returns how long it takes.</summary>
    public float DoFadeOnly(float duration) => FadeTo(1, duration).Duration;

    public float DoUnfadeOnly(float duration) => FadeTo(0, duration).Duration;

    public float DoFade(Action? middle, float duration) => DoFade(middle, null, duration);

    public float DoFade(Action? middle, Action? after, float duration) => Tween.Sequence()
        .Append(_image.FadeTo(1, duration / 2)).AppendCallback(middle)
        .Append(_image.FadeTo(0, duration / 2)).AppendCallback(after)
        .OwnedBy(this).Duration;

    /// <summary>Opens again when the task ends, also if it failed.</summary>
    public void DoAwaitFade(Task taskToWait, float fadeDuration, Action? onComplete = null)
    {
        taskToWait.Forget();
        StartRoutine(DoYieldFade(taskToWait, fadeDuration, onComplete));
    }

    public IEnumerator DoCoroutineFade(Routine routine, float fadeDuration, Action? onComplete = null) =>
        DoYieldFade(routine, fadeDuration, onComplete);

    public IEnumerator DoYieldFade(object yield, float fadeDuration, Action? onComplete = null)
    {
        FadeTo(1, fadeDuration / 2);
        yield return yield;
        FadeTo(0, fadeDuration / 2).OnComplete(onComplete);
    }

    protected override void OnCreate() => Instance = this;

    private Tween FadeTo(float alpha, float seconds) => _image.FadeTo(alpha, seconds).OwnedBy(this);
}
