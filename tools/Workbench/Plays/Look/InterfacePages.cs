/*
 * Lays out four gallery pages: buttons, panels, a dialog and the props. Each public method fills
 * the empty node it is given and keeps nothing afterwards. Three of them start from AddSheet,
 * which puts down a plain backdrop and returns the canvas to build on, while Dialog stands before
 * the beach. Icons and props are read from their folders through PicturesIn, so a picture added
 * there turns up without a change here.
 */
namespace Workbench.Plays.Look;

/// <summary>The interface kit and the props, laid out to be looked at.</summary>
internal static class InterfacePages
{
    public static void Buttons(Node page)
    {
        var canvas = AddSheet(page);
        var tones = Enum.GetValues<Tone>();
        var grid = canvas.AddGrid(9, new(ButtonKit.RoundSize), anchor: Anchor.Center, at: new(0, 190));
        // Numbering comes after the filter, so the tones follow each other without gaps however
        // many other pictures the folder holds.
        foreach (var (index, icon) in PicturesIn(Icons.Play).Where(picture => picture.Name.StartsWith("icon-")).Index())
        {
            // The remainder starts the tones over when there are more icons than tones: with 5
            // tones, icon 7 would take tone 2.
            grid.AddRoundButton(icon.Address, tones[index % tones.Length]);
        }

        var wide = canvas.AddRow(10, at: new(0, -220));
        wide.AddWideButton(Icons.Play);
        wide.AddWideButton(Icons.Video, Tone.Blue, width: 460, text: "Открыть");
        wide.AddWideButton(null, Tone.Pink, text: "Later");
        wide.AddRoundButton(Icons.Ok).Interactable = false;

        var toggles = canvas.AddRow(10, at: new(-100, -400));
        // LookAndSoundPlay looks this switch up by name and expects it to start on; the one below
        // starts off and has no name given here.
        toggles.AddSwitch().Named("Switch");
        toggles.AddSwitch(isOn: false);
        toggles.AddRoundToggle(Icons.Sound, Icons.SoundOff);
        toggles.AddRoundToggle(Icons.Music, Icons.MusicOff, isOn: false);
    }

    public static void Panels(Node page)
    {
        var canvas = AddSheet(page);
        var digits = canvas.AddRow(-20, Anchor.Top, new(0, -100));
        for (var digit = 0; digit < 10; digit++)
        {
            digits.AddDigit(digit, 150);
        }

        canvas.AddText("Hooray!", TextStyles.Cheer, new(600, 180), at: new(-370, 270));
        canvas.AddText("С днём рождения!", TextStyles.Title, new(700, 130), at: new(320, 270));
        canvas.AddThought(PropArt.IceCream, at: new(-500, 40));
        canvas.AddFillRing(at: new(-180, 40), fill: 0.7f).Root.AddIcon(UiArt.Heart, new(100));
        canvas.AddCard(new(300, 240), at: new(110, 30)).AddText("Come to my party!", TextStyles.Body, new(240, 180));
        canvas.AddCounter(UiArt.Clock, "1:30", at: new(470, 110));
        canvas.AddFillBar(Tone.Teal, at: new(480, -20), width: 380, fill: 0.4f);
        AddShelf(canvas);
    }

    public static void Dialog(Node page)
    {
        page.AddBeach();
        var window = page.AddCanvas().Node.AddDialog("Win", new(900, 660)).Window;
        window.AddRibbon("Well done!");
        // Index 2 is the third star, switched off so that the row shows an unearned one beside
        // earned ones.
        window.AddStars(at: new(0, 30))[2].Inactive();
        window.AddCounter(UiArt.Coin, "+25", at: new(0, -150));
        window.AddRoundButton(Icons.Replay, Tone.Orange, Anchor.Bottom, new(-200, 20));
        window.AddWideButton(Icons.Ok, Tone.Green, Anchor.Bottom, new(100, 20));
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30), 130);
    }

    public static void Props(Node page)
    {
        // The canvas comes from AddSheet, so the backdrop is in place before the grid is filled.
        var grid = AddSheet(page).AddGrid(10, new(130), new(10), at: new(0, 90));
        foreach (var prop in PicturesIn(PropArt.Apple))
        {
            grid.AddIcon(prop, new(130));
        }
    }

    /// <summary>
    /// Shows the tile's states side by side: selected, plain, locked and priced. The marks are
    /// switched on by hand, as no usable item stands behind these tiles to set them.
    /// </summary>
    private static void AddShelf(Node canvas)
    {
        var shelf = canvas.AddScrollStrip(Axis.Horizontal, new(1140, 260), Anchor.Bottom, new(-120, 160)).Named("Shelf").Content;
        shelf.AddTile(PropArt.Cupcake).Selected.Active = true;
        shelf.AddTile(PropArt.Donut);
        shelf.AddTile(PropArt.Pineapple).Locked.Active = true;
        shelf.AddTile(PropArt.GiftPink).Button.Node.AddPriceTag(20);
        foreach (var prop in new[] { PropArt.Candy, PropArt.Juice, PropArt.Cherries, PropArt.PartyHat })
        {
            shelf.AddTile(prop);
        }
    }

    /// <summary>
    /// The wash runs from -Reach to +Reach and hangs on the page, as the canvas does, so both come
    /// and go with it.
    /// </summary>
    private static Node AddSheet(Node page)
    {
        page.AddWash(Washes.SkyDay, -SceneryKit.Reach, SceneryKit.Reach);
        return page.AddCanvas().Node;
    }

    /// <summary>
    /// Takes any one picture's address and loads its whole folder: "a/b/c" is cut to "a/b". The
    /// address must contain a slash, since LastIndexOf otherwise gives -1 and the slice throws.
    /// </summary>
    private static Sprite[] PicturesIn(string neighbour) => Sprite.LoadAll(neighbour[..neighbour.LastIndexOf('/')]);
}
