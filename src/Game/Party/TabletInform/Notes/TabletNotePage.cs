/*
 * Unrolls the check list and ticks or marks its lines as the party moves on. ResetToDefault hides
 * all the parts, and IeShow brings them in by turns: garland, backgrounds, paper, lines. Lines are
 * found by their OrderType, and their place in the list counts as the order of the steps.
 */
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Notes;

/// <summary>The party's check list: a paper that unrolls, with a line for each step.</summary>
internal sealed class TabletNotePage : TabletPage
{
    private const string UnrollSound = "SFX_gift_paper";

    [Authored] internal Graphic _garland;
    [Authored] internal List<Graphic> _bgs = [];
    [Authored] internal List<TabletNoteItem> _tabletNoteItems = [];
    [Authored] internal Node _note;

    public void ResetToDefault()
    {
        // A height of zero rolls the paper up, and IeShow later stretches it from there to 1.
        _note.LocalScale = new(1, 0, 1);
        _garland.Clip = 1;
        _bgs.ForEach(background => background.CircleOffset = Reveals.CircleHidden);
        _tabletNoteItems.ForEach(item => item.ResetToDefault());
    }

    public IEnumerator IeShow()
    {
        yield return _garland.Write(0.5f);
        foreach (var background in _bgs)
        {
            // A circle takes a second to open but the next one follows after 0.1, so the
            // backgrounds overlap.
            background.OpenCircle();
            yield return Wait.Seconds(0.1f);
        }

        AudioController.PlaySound(UnrollSound, StreamGroup.FX, 0.7f);
        yield return _note.ScaleYTo(1, 1).Eased(Ease.OutElastic);
        foreach (var item in _tabletNoteItems)
        {
            // Each line writes in a routine of its own for a second, while the next starts 0.25
            // seconds later. With six lines the last starts at 1.25 seconds and this method ends
            // at 1.5, before that line is fully written at 2.25.
            StartRoutine(item.IeShow());
            yield return Wait.Seconds(0.25f);
        }
    }

    public void ShowImmediate()
    {
        _garland.Clip = 0;
        _bgs.ForEach(background => background.CircleOffset = Reveals.CircleShown);
        _tabletNoteItems.ForEach(item => item.ShowImmediate());
    }

    /// <summary>Draws the tick of a step; the steps before it get theirs at once.</summary>
    public void DrawOkTo(OrderType orderType)
    {
        var index = _tabletNoteItems.FindIndex(item => item.OrderType == orderType);
        // A step without a line gives -1, which would make the range below throw.
        if (index < 0)
            return;
        // For the first line the range is empty, and only its own tick is drawn.
        _tabletNoteItems[..index].ForEach(item => item.SetOkImmediate());
        StartRoutine(_tabletNoteItems[index].IeDrawOk());
    }

    public void MarkAsTarget(OrderType orderType) => _tabletNoteItems.Find(item => item.OrderType == orderType)?.MarkAsTarget();

    public void ResetMarkLines() => _tabletNoteItems.ForEach(item => item.ResetMarkLine());

    public void TestShow()
    {
        ResetToDefault();
        StartRoutine(IeShow());
    }
}
