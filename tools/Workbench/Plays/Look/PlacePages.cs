/*
 * Composes six gallery pages, each a ready backdrop dressed with scenery, props or interface
 * pieces. Everything is added beneath the page node, so the gallery shows or hides it all by that
 * one node. Props that belong together are nested, and a nested position counts from its parent.
 */
namespace Workbench.Plays.Look;

/// <summary>Each ready backdrop, with a few props on it.</summary>
internal static class PlacePages
{
    public static void Park(Node page)
    {
        page.AddPark();
        page.AddScenery(SceneryArt.Clearing, new(0, -3.8f), 2, SceneryOrder.Ground);
        page.AddBunting(new(-7.3f, 2.4f), new(7.6f, 2.1f));
        page.AddScenery(SceneryArt.Bench, new(-2.8f, -2));
        // The cake is a child of the table: 1.42 above -3.9 puts it at about -2.48 on the page,
        // and it follows if the table is moved.
        page.AddSprite(PropArt.Table, new(0.4f, -3.9f)).Node.AddSprite(PropArt.Cake, new(0, 1.42f));
        page.AddBalloons(new(5, -3.3f));
        page.AddSprite(PropArt.GiftTeal, new(5, -4.2f));
        page.AddSprite(PropArt.GiftPink, new(-5.6f, -4.3f));
        page.AddSprite(PropArt.GiftViolet, new(-4.2f, -4.7f));

        var canvas = page.AddCanvas().Node;
        canvas.AddCornerButton(Icons.Home, Tone.Orange, Anchor.TopLeft);
        canvas.AddCoinCounter().Label.Text = "120";
        // The stars are added to the bar's root, so their places count from the bar and not from
        // the canvas. Two are left on and the third is switched off, which shows a game partly
        // done.
        var progress = canvas.AddFillBar(Tone.Pink, Anchor.Top, new(0, -90), fill: 0.7f).Root;
        progress.AddStar(at: new(-120, 0));
        progress.AddStar(at: new(70, 0));
        progress.AddStar(at: new(270, 0)).Inactive();
    }

    public static void Picnic(Node page)
    {
        page.AddPicnic();
        page.AddScenery(SceneryArt.AirBalloon, new(-3, 2.6f), 0.8f, SceneryOrder.Far).Bobbing(0.3f, 0.15f, 8);
        // The basket, teapot and plate are children of the blanket, and the burger a child of the
        // plate, so moving the blanket takes the whole picnic along.
        var blanket = page.AddSprite(PropArt.Blanket, new(0, -3.7f), scale: 1.2f).Node;
        blanket.AddSprite(PropArt.Basket, new(-1.3f, 0));
        blanket.AddSprite(PropArt.Teapot, new(1.3f, 0.6f), scale: 0.8f);
        blanket.AddSprite(PropArt.Plate, new(0.3f, -0.3f), scale: 0.7f).Node.AddSprite(PropArt.Burger, new(0, 0.35f));
        page.AddThoughtCloud(PropArt.Strawberry, new(2, -2));
    }

    public static void Beach(Node page)
    {
        page.AddBeach();
        page.AddScenery(SceneryArt.ParasolTeal, new(-3.6f, -3.8f));
        // It shares the ball's x of 2 and lies 0.6 below the ball's centre; move the two together.
        page.AddShadow(new(2, -4.2f), 1.3f);
        page.AddSprite(PropArt.BeachBall, new(2, -3.6f));
    }

    public static void Pool(Node page)
    {
        page.AddPoolside();
        page.AddSwimmingPool(new(0, -3.3f));
        // The ring is placed within the pool by its own coordinates on the page, so it does not
        // follow if the pool is moved.
        page.AddSprite(PropArt.SwimRing, new(-2, -3.6f)).Bobbing(0.2f, 0.05f);
    }

    public static void Room(Node page)
    {
        page.AddRoom();
        page.AddCanvas().Node.AddImage(UiArt.Logo, at: new(0, 20));
    }

    public static void Sunset(Node page)
    {
        // The same backdrop as the Park page, taken bare and at sunset, with its own house and
        // waves added.
        page.AddPark(bare: true, time: Sky.Sunset);
        page.AddScenery(SceneryArt.House, new(-2, -2.2f));
        page.AddWaves(-3.8f, order: 1);
    }
}
