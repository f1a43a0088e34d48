/*
 * Draws a pinata from two sprites, the picture and a cover one sorting step above it whose alpha
 * does the dimming. Flashing is a routine that switches the outline in the picture's material on
 * and off until StopBlink ends it. Init puts both effects in their off state.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>A pinata of one picture, whose outline can flash.</summary>
internal sealed class PinataVisualSprite : PinataVisual
{
    private const float FadeAlpha = 0.4f;
    private static readonly Wait Flash = Wait.Seconds(0.2f);

    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal SpriteRenderer _fade;
    private Routine? _blink;

    public override void Init()
    {
        SetOutline(false);
        SetFade(false);
    }

    /// <summary>
    /// A blink that is already under way is kept, so repeated calls don't start a second routine;
    /// StopBlink clears the field to allow a new one.
    /// </summary>
    public override void PlayBlink() => _blink ??= StartRoutine(IeBlink());

    public override void StopBlink()
    {
        StopRoutine(_blink);
        _blink = null;
        SetOutline(false);
    }

    public override void SetSorterLayer(int order) => (_sprite.SortingOrder, _fade.SortingOrder) = (order, order + 1);

    public override void SetFade(bool faded) => _fade.Alpha = faded ? FadeAlpha : 0;

    public override void Show(bool shown) => _sprite.Enabled = _fade.Enabled = shown;

    private void SetOutline(bool on) => _sprite.Material.Enable(Effects.Outline, on);

    private IEnumerator IeBlink()
    {
        for (var on = true; ; on = !on)
        {
            SetOutline(on);
            yield return Flash;
        }
    }
}
