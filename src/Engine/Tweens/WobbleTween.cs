/*
 * Moves a vector to each of a row of offsets in turn, added to the value read in Begin. Punch and
 * Shake fill the row beforehand but leave its last entry zero, so the final swing returns to that
 * value. Show works out the swing from the progress alone and keeps nothing between calls.
 */
namespace Engine.Tweens;

/// <summary>Swings a vector through a row of offsets and ends exactly where it began: a punch or a shake.</summary>
internal sealed class WobbleTween : Tween
{
    private const int FewestSwings = 2;

    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private readonly bool _slowsDown;
    private Vector3 _rest;

    private WobbleTween(Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float seconds, bool slowsDown)
        : base(seconds, Ease.Linear)
    {
        _get = get;
        _set = set;
        _offsets = offsets;
        _slowsDown = slowsDown;
    }

    public static new WobbleTween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 amount, float seconds, int vibrato, float elasticity)
    {
        var offsets = NewOffsets(seconds, vibrato);
        // With 4 offsets and an elasticity of 0.5, the factors are 1, -0.375, 0.5 and the
        // untouched 0.
        for (var i = 0; i < offsets.Length - 1; i++)
            offsets[i] = amount * Fade(i, offsets.Length) * (i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return new(get, set, offsets, seconds, slowsDown: true);
    }

    public static new WobbleTween Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var offsets = NewOffsets(seconds, vibrato);
        var degrees = Dice.Range(0f, 360f);
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            var depth = (i % 2 == 0 ? 1 : -1) * Dice.Range(0.5f, 1f);
            offsets[i] = Vectors.Direction(degrees).WithZ(depth) * strength * (fadeOut ? Fade(i, offsets.Length) : 1);
            // Roughly half a turn, so with a small randomness successive swings go to opposite
            // sides.
            degrees += 180 + Dice.Range(-randomness, randomness);
        }
        return new(get, set, offsets, seconds, slowsDown: fadeOut);
    }

    private protected override void Begin() => _rest = _get();

    private protected override void Show(float seconds, int loop, bool quiet)
    {
        var count = _offsets.Length;
        // When slowing down, swing i lasts i + 1 units, so 4 swings take 10; halfway, 5 units
        // reach swing 2 with 2 of its 3 spent.
        var time = Math.Clamp(ProgressAt(seconds, loop), 0, 1) * (_slowsDown ? count * (count + 1) / 2 : count);
        var swing = 0;
        // Stopping at the last swing keeps the index in range at full progress.
        for (; swing < count - 1 && time >= LengthOf(swing); swing++)
            time -= LengthOf(swing);

        var from = swing == 0 ? Vector3.Zero : _offsets[swing - 1];
        _set(_rest + Vector3.Lerp(from, _offsets[swing], Ease.OutQuad.Evaluate(time / LengthOf(swing))));
    }

    /// <summary>
    /// The minimum leaves one swing outwards before the closing zero, however short the tween.
    /// </summary>
    private static Vector3[] NewOffsets(float seconds, int vibrato) => new Vector3[Math.Max(FewestSwings, (int)(vibrato * seconds))];

    private static float Fade(int swing, int count) => 1 - (float)swing / count;

    private int LengthOf(int swing) => _slowsDown ? swing + 1 : 1;
}
