namespace Engine.Tweens;

/// <summary>A tween whose value is a given function of its start value and its progress.</summary>
internal sealed class ShapedTween<T>(Func<T> get, Action<T> set, float duration, Ease ease, Func<T, float, T> shape)
    : Tween(duration, ease) where T : struct
{
    private T _start;

    private protected override void Begin() => _start = get();

    private protected override void Show(float seconds, int loop, bool quiet) => set(shape(_start, TotalProgressAt(seconds, loop)));
}
