/*
 * Furnishes the living room through one extension method on the scene builder. The backdrop goes
 * on the room node, while balloons, gifts, table and chairs go on the scene itself with explicit
 * drawing orders. The public spots and orders are shared, so that whatever is placed on a chair or
 * the tower can use the same numbers as the furniture.
 */
namespace ZideridVelora.Party.StartMenu.Scene;

/// <summary>The start menu's place: Orvina's living room, with two armchairs and the cat's tower.</summary>
internal static class LivingRoom
{
    public const string ArcadeArt = "Game/Party/StartMenu/arcade";

    /// <summary>Whoever sits is drawn at this order; the cat and Papa pass behind the chairs.</summary>
    public const int SitterOrder = 2;

    public static readonly Vector2 OrvinaChair = new(-2.3f, -2.75f);
    public static readonly Vector2 ClientChair = new(2.3f, -2.75f);
    public static readonly Vector2 CatTower = new(5.2f, -2.3f);

    private const float Width = 30;
    private const float Horizon = -1.5f;

    /// <summary>Returns Orvina's chair.</summary>
    public static Node AddLivingRoom(this SceneBuilder scene)
    {
        var room = scene.AddRoom(Width, Horizon, bare: true);
        room.AddScenery("Game/Party/StartMenu/bay-window", new(0, -0.1f));
        room.AddScenery("Game/Party/StartMenu/pictures", new(5.1f, 2.3f));
        room.AddScenery("Game/Party/StartMenu/shelves", new(-5, Horizon - 0.2f));
        room.AddScenery("Game/Party/StartMenu/room-door", new(9, Horizon));
        room.AddScenery("Game/Party/StartMenu/rug", new(0, -3.1f));
        room.AddScenery("Game/Party/StartMenu/cat-tree", CatTower);
        room.AddScenery(SceneryArt.Window, new(-9.6f, 2.3f), 0.85f);
        room.AddScenery(SceneryArt.PottedPlant, new(-11.2f, -1.9f), 1.1f);
        room.AddScenery(SceneryArt.PottedPlant, new(11.6f, -1.9f));
        // Six garlands of 6.5 each, for i = -3 to 2, join end to end from -19.5 to 19.5 and so
        // cover the whole width of 30.
        for (var i = -3; i < 3; i++)
            room.AddBunting(new(i * 6.5f, 5.45f), new((i + 1) * 6.5f, 5.45f), 0.5f);

        scene.AddBalloons(new(-8.7f, -4.5f), order: 3).Scaled(0.8f);
        AddToy(scene, PropArt.GiftTeal, new(-8.7f, -4.9f), order: 4);
        AddToy(scene, PropArt.GiftViolet, new(8.6f, -4.9f), order: 4);
        // The table and both chairs are drawn one order below whoever sits. IncomeStateBase gives
        // Orvina her order as a plain 2, so a change of SitterOrder has to be carried over there.
        AddToy(scene, "Game/Party/StartMenu/tea-table", new(0, -2.65f), SitterOrder - 1);
        scene.AddSprite("Game/Party/StartMenu/chair-blue", ClientChair, SitterOrder - 1);
        return scene.AddSprite("Game/Party/StartMenu/chair-pink", OrvinaChair, SitterOrder - 1).Node;
    }

    /// <summary>
    /// The touch circle's centre is raised by its own radius, so it rests on the node's origin and
    /// reaches 1.8 above it.
    /// </summary>
    private static void AddToy(SceneBuilder scene, string picture, Vector2 at, int order) =>
        scene.AddSprite(picture, at, order).With(new FunTouchItem { _jump = true }).With(new ButtonClickSound())
            .Node.AddCircleCollider(0.9f, new(0, 0.9f));
}
