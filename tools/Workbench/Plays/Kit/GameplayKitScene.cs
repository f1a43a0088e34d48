/*
 * Composes the stall that GameplayKitPlay taps, drags and buys from. World items stand in the
 * park, while the rope button, coin panel, level button and shelf share one canvas. The local
 * function Offer ties the shelf to the rope: a tile's tap tries to use its item, and the callback
 * shows the rope button. Node names matter, because the play finds things by them.
 */
namespace Workbench.Plays.Kit;

/// <summary>A stall with an item of every kind, things to carry, a level button and the rope button.</summary>
[Scene(Name)]
internal sealed class GameplayKitScene : SceneDefinition
{
    public const string Name = "GameplayKit";
    /// <summary>
    /// GameplayKitPreparation defines a stage for this same scene, and the play waits for it, so
    /// the level button has somewhere to lead.
    /// </summary>
    public const Scenes Game = Scenes.ParkPinata;

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        scene.AddSprite(PropArt.Apple, new(-4, -1.2f), name: "Apple").Movable(autoReturn: true);
        scene.AddSprite(PropArt.BeachBall, new(-1.5f, -1.2f), scale: 1.2f).Node
            .AddWorldUsable(UsableParams.ForCoins("Ball", 120), tagAt: new(0, -0.8f)).With(new StallItem());
        scene.AddSprite(PropArt.SwimRing, new(1, -1.2f), scale: 1.2f).Node
            .AddWorldUsable(UsableParams.ForAd("Ring"), tagAt: new(0, -0.8f)).With(new StallItem());

        var canvas = scene.AddCanvas().RectNode;
        var rope = canvas.AddRopeButton();
        canvas.AddCoinPanel();
        canvas.AddLevelButton(Game, PropArt.Candy, new(-190, 0), anchor: Anchor.Right);
        canvas.AddCard(new(200), Anchor.Left, new(170, 0)).AddImage(PropArt.Cupcake).Named("Cupcake").With(new MoveUIWithSorting());

        var shelf = canvas.AddScrollStrip(Axis.Horizontal, new(1110, 260), Anchor.Bottom, new(0, 150));
        Offer(PropArt.Cookie, UsableParams.Free("Cookie"));
        Offer(PropArt.Donut, UsableParams.ForCoins("Donut"));
        Offer(PropArt.Cake, UsableParams.ForCoins("Cake", 100));
        Offer(PropArt.IceCream, UsableParams.ForAd("IceCream"));
        Offer(PropArt.Lollipop, UsableParams.Demo("Lollipop"));

        // It captures both the shelf and the rope, so it can be called only once both are
        // assigned.
        void Offer(string picture, UsableParams item)
        {
            var (tile, usable) = shelf.Content.AddUsableTile(picture, item);
            // The item's id doubles as the button's name, so a tap on "Cake" in the play reaches
            // the item stored as "Cake".
            tile.Button.Named(item.Id).Action = () => usable.TryToUse(() => rope.ShowButton());
            usable.With(new StallItem());
        }
    }

    /// <summary>
    /// Refreshes the Usable on its own node once the node starts, so it has to be added to a node
    /// that already carries one by then.
    /// </summary>
    private sealed class StallItem : Component
    {
        protected override void OnStart() => Node.Require<Usable>().Refresh();
    }
}
