/*
 * Reveals one line of the check list through the Clip of its tick, text and marker stroke, where 1
 * hides a graphic and 0 shows it whole. The animated methods run Clip from 1 to 0 in a second, and
 * the immediate ones set it outright. TabletNotePage decides which line does what and when.
 */
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Notes;

/// <summary>One line of the check list, with its tick and the marker stroke that says "this is next".</summary>
internal sealed class TabletNoteItem : Component
{
    private const float WriteSeconds = 1;
    private const string TickSound = "SFX_image_change_stars";

    [Authored] internal Graphic _ok;
    [Authored] internal Graphic _text;
    [Authored] internal OrderType _orderType;
    [Authored] internal Graphic _markAsTarget;

    public OrderType OrderType => _orderType;

    public void ResetToDefault() => _ok.Clip = _text.Clip = _markAsTarget.Clip = 1;

    public void ResetMarkLine() => _markAsTarget.Clip = 1;

    public void ShowImmediate() => _text.Clip = 0;

    public void SetOkImmediate() => _ok.Clip = 0;

    /// <summary>
    /// Write begins at 1 again, so a stroke that is already visible vanishes and is drawn anew.
    /// </summary>
    public void MarkAsTarget() => _markAsTarget.Write(WriteSeconds).Eased(Ease.InQuint);

    public IEnumerator IeShow()
    {
        yield return _text.Write(WriteSeconds);
    }

    public IEnumerator IeDrawOk()
    {
        // The sound starts together with the stroke of the tick, not after it.
        AudioController.PlaySound(TickSound, StreamGroup.FX, 0.8f);
        yield return _ok.Write(WriteSeconds).Eased(Ease.InQuint);
    }

    public void TestOk() => StartRoutine(IeDrawOk());
}
