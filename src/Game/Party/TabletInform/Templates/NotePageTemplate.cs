using ZideridVelora.Party.Orders;
using ZideridVelora.Party.TabletInform.Notes;

namespace ZideridVelora.Party.TabletInform.Templates;

/// <summary>The check list page.</summary>
internal static class NotePageTemplate
{
    private const float LineHeight = 118;

    public static TabletNotePage AddNotePage(this RectNode body)
    {
        var content = body.AddPageContent("Note page");
        List<Graphic> decorations =
        [
            content.AddIcon(UiArt.Disc, new(1040)).Tinted(Palette.Lilac),
            content.AddIcon(UiArt.Star, new(300), new(-480, -240)).Turned(14),
            content.AddIcon(UiArt.Heart, new(240), new(490, 150)).Turned(-14),
        ];
        var note = content.AddImage("Game/Party/TabletInform/note", at: new(0, -20)).RectNode;
        return content.AsPage(TabletPageType.Note, new TabletNotePage
        {
            _bgs = decorations,
            _note = note,
            _tabletNoteItems = [.. StepPictures.All.Select((line, i) => AddLine(note, line.Step, line.Picture, (2.3f - i) * LineHeight))],
            _garland = content.AddImage("Game/Party/TabletInform/garland", at: new(0, 420)),
        });
    }

    private static TabletNoteItem AddLine(RectNode note, OrderType step, string picture, float y)
    {
        var line = note.AddRect($"Item_{step}", at: new(0, y), size: new(560, LineHeight));
        line.AddIcon(picture, new(96), new(-215, 0));
        var item = line.Add(new TabletNoteItem
        {
            _orderType = step,
            _markAsTarget = line.AddImage("Game/Party/TabletInform/marker").Named("MarkAsTarget"),
            _text = line.AddImage("Game/Party/TabletInform/scribble").Named("MainText"),
            _ok = line.AddIcon(UiArt.Tick, new(90), new(215, 0)).Named("ok"),
        });
        item.ResetToDefault();
        return item;
    }
}
