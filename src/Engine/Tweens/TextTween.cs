/*
 * Shows the first letters of the new text, followed by what is left of the old one or by random
 * digits, in proportion to the eased progress.
 */
namespace Engine.Tweens;

/// <summary>Reveals a text letter by letter over the one that was there.</summary>
internal sealed class TextTween(Func<string> get, Action<string> set, string end, float duration, bool scrambleDigits)
    : Tween(duration, Ease.OutQuad)
{
    private string _start = "";

    /// <summary>
    /// A given speed thus counts letters of the new text per second.
    /// </summary>
    private protected override float Distance => end.Length;

    private protected override void Begin() => _start = get();

    private protected override void Show(float seconds, int loop, bool quiet)
    {
        var progress = Math.Clamp(ProgressAt(seconds, loop), 0, 1);
        var revealed = (int)MathF.Round(end.Length * progress);
        // The old text shrinks at its own rate: halfway from "abcdef" to "xy", one letter is
        // revealed and three are covered, giving "xdef".
        var covered = Math.Max(revealed, (int)MathF.Round(_start.Length * progress));
        var rest = scrambleDigits ? RandomDigits(end.Length - revealed) : _start[Math.Min(covered, _start.Length)..];
        set(progress == 0 ? _start : end[..revealed] + rest);
    }

    private static string RandomDigits(int count) => string.Create(count, 0, static (digits, _) =>
    {
        foreach (ref var digit in digits)
            digit = (char)('0' + Dice.Range(0, 10));
    });
}
