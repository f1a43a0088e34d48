/*
 * Composes the scene where a guest asks for a dish: backdrop, table, two trays and the two
 * controllers that run it. The character controller copies one guest template and walks it to the
 * table; its arrival makes the game controller draw a wish and wake the trays. A press on the
 * matching tray then switches scene.
 */
using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Pool.IceCreamAndSalate.Scene;

/// <summary>
/// The pool's kitchen table with a tray of ice creams and a tray of fruit salad. A guest walks up and wishes for one of them;
/// the matching tray opens that dish's game.
/// </summary>
[Scene(Scenes.PoolIceCreamAndSalate)]
internal sealed class KitchenChooserScene : SceneDefinition
{
    public const string Art = "Pool/IceCreamAndSalate/";
    public const string SaladPicture = "Pool/FruitSalad/salad";

    /// <summary>
    /// Props and trays are placed relative to this point, so moving it moves them too; the ice
    /// cream tray lands at (0.9, -1.35).
    /// </summary>
    private static readonly Vector2 TableAt = new(2.6f, -3.9f);
    /// <summary>
    /// Shares its height with GuestAtTable, so the guest walks level, 7.4 units to the right.
    /// </summary>
    private static readonly Vector2 GuestStart = new(-11, -4.3f);
    private static readonly Vector2 GuestAtTable = new(-3.6f, -4.3f);
    /// <summary>
    /// A template is composed for each entry, and one of them is picked at random per visit.
    /// </summary>
    private static readonly CharacterType[] Guests = [CharacterType.Dorrik, CharacterType.Pelly, CharacterType.FixedCharacter3];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddSceneKit();
        scene.AddPoolside(horizon: -0.9f);
        scene.AddBunting(new(-9.5f, 4.1f), new(9.5f, 4.1f));
        scene.AddSprite(Art + "table", TableAt, order: 2);
        scene.AddSprite(PropArt.Jug, TableAt + new Vector2(-3.6f, 2.9f), order: 3, scale: 0.9f);
        scene.AddSprite(PropArt.Cup, TableAt + new Vector2(3.8f, 2.75f), order: 3);
        IceCreamAndSalateTray[] trays =
        [
            AddTray(scene, "tray-ice-cream", FoodCategory.IceCream, TableAt + new Vector2(-1.7f, 2.55f)),
            AddTray(scene, "tray-salad", FoodCategory.Salate, TableAt + new Vector2(1.9f, 2.55f)),
        ];
        var guests = scene.Add(new IceCreamAndSalateCharacterController
        {
            _players = [.. Guests.Select(GuestTemplate)],
            _startShowPos = scene.AddNode("Guest's start", GuestStart),
            _tablePosition = scene.AddNode("At the table", GuestAtTable),
        });
        // The wish indexes the pictures by its FoodCategory value, so ice cream must come first
        // (0) and salad second (1).
        scene.Add(new IceCreamAndSalateGameController
        {
            _characterController = guests,
            _dessingSprites = [PropArt.IceCream, SaladPicture],
            _trays = trays,
        });
    }

    private static Player GuestTemplate(CharacterType type) =>
        (Player)(CharacterRecipe.Of<Player>() with { Scale = 0.95f }).Compose(CharacterProfiles.Of(type));

    /// <summary>A tray that wakes only once the guest has said what it wants.</summary>
    private static IceCreamAndSalateTray AddTray(SceneBuilder scene, string picture, FoodCategory dish, Vector2 at)
    {
        var tray = scene.AddSprite(Art + picture, at, order: 4);
        // The press area is taken from the picture's own bounds, so it follows a change of
        // artwork.
        var area = tray.LocalBounds;
        var collider = tray.Node.AddBoxCollider(area.Size, area.Center, trigger: true);
        // The tray ignores presses while this is off; InitDishFood turns it on after the wish is
        // drawn.
        collider.Enabled = false;
        return tray.Node.Add(new IceCreamAndSalateTray { _foodCategory = dish, _myCollider = collider });
    }
}
