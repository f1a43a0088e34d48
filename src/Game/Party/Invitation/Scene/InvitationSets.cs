/*
 * Lays out both views in one scene, far enough apart to be framed separately. AddTableTop places
 * the planks, the mat that takes the paper and the scenery about the origin. AddCraftRoom builds
 * the room higher up and returns the intro step with the people, places and shots it needs, and
 * the caller adds that step to the controller. Positions on the room's node are relative to it,
 * while Orvina, who is added to the scene, has RoomY in hers.
 */
using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Steps;
using static ZideridVelora.Party.Invitation.Scene.CardParts;

namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>The scene's two views: the craft table from above, at the origin, and the room that it stands in, far over it.</summary>
internal static class InvitationSets
{
    /// <summary>
    /// The room's shot is 10.8 high, so it spans 34.6 to 45.4, far above the planks, the topmost of
    /// which is centred at 6.
    /// </summary>
    private const float RoomY = 40;
    private const float Floor = -4;
    private const float PeopleScale = 0.95f;

    /// <summary>The wood is the camera's background, which costs nothing to draw.</summary>
    private static readonly Color _wood = Color.Hex("#F3CC98");

    /// <summary>
    /// Four by three, and twice TableSize high: a TableSize of 6 would give 16 by 12.
    /// </summary>
    private static readonly Vector2 _tableView = new Vector2(4f / 3, 1) * 2 * InvitationDecorStateErase.TableSize;

    public static void AddTableTop(this SceneBuilder scene, Camera camera)
    {
        camera.Background = _wood;
        var table = scene.AddNode("Table");
        // Seven planks, centred from -6 to 6 and two units apart. Each is shifted by 0.1 from the
        // last and every other one is flipped, so that the same picture doesn't line up with
        // itself.
        for (var plank = -3; plank <= 3; plank++)
            table.AddScenery(Art("Table/plank"), new(plank * 0.1f, plank * 2)).FlipX = plank % 2 == 0;
        var mat = table.AddScenery(Art("Table/mat"), order: 1).Node;
        // The trigger is larger than the 10 units of a card's square, so a paper needn't be
        // dropped exactly.
        mat.Add(new PlaceToInstallPaper { _collider = mat.AddBoxCollider(new(12, 11), trigger: true) });
        table.AddScenery(Art("Table/supplies-left"), order: 2);
        table.AddScenery(Art("Table/supplies-right"), order: 2);

        var bed = table.AddScenery(Art("Table/cushion"), new(-7.7f, -3.1f), order: 3).Mirrored().Node;
        bed.AddScenery(Art("Table/kitten"), order: 4).Node
            .AddAnimator(new Clip("Breathe", 3.2f, loops: true).Scale("", (0, 1), (1.4f, 1.045f)));
    }

    /// <summary>Gives the step that plays in the room, which is still to be added to the scene.</summary>
    public static InvitationDecorStateIntro AddCraftRoom(this SceneBuilder scene)
    {
        var room = scene.AddNode("Craft room", new(0, RoomY));
        room.AddFurniture();

        // Orvina isn't switched off with the room, because she speaks over the table.
        var orvina = scene.AddCharacter(CharacterType.Orvina, new(-6.4f, RoomY + Floor), PeopleScale, order: 5);
        return new()
        {
            _intoObjectsHolder = room,
            _orvina = orvina,
            _clientHolder = scene.AddClientHolder(new() { Order = 5 }, orvina),
            _cat = room.AddCharacter(CharacterType.Cat, new(6.1f, -1.62f), order: 2).Mirrored(),
            _firstPos = room.AddShot("Room shot", Rect.FromCenter(default, new(14.4f, 10.8f))),
            _secondPos = scene.AddShot("Table shot", Rect.FromCenter(default, _tableView)),
            _startOrvinaPos = room.AddNode("Orvina's start", new(-6.2f, Floor)),
            _endOrvinaPos = room.AddNode("Orvina's end", new(-3.8f, Floor)),
            _startClientPos = room.AddNode("Client's start", new(6.2f, Floor)),
            _endClientPos = room.AddNode("Client's end", new(3.8f, Floor)),
        };
    }

    private static void AddFurniture(this Node room)
    {
        room.AddRoom(bare: true);
        room.AddScenery(Art("Room/rug"), new(0, -3.85f));
        room.AddScenery(Art("Room/pinboard"), new(0, 2));
        room.AddScenery(Art("Room/shelf"), new(5.1f, 2.3f));
        room.AddScenery(SceneryArt.Window, new(-5.6f, 2), 0.9f);
        room.AddScenery(SceneryArt.Window, new(10.4f, 2), 0.9f);
        room.AddScenery(SceneryArt.PottedPlant, new(-8.5f, -2.5f), 1.2f);
        // Two strings that meet over the middle of the room.
        room.AddBunting(new(-13, 5.3f), new(0, 5.3f), 0.7f, order: 1);
        room.AddBunting(new(0, 5.3f), new(13, 5.3f), 0.7f, order: 1);
        room.AddSprite(Art("Room/desk"), new(0, -3.6f));
        room.AddSprite(Art("Room/stool"), new(6.1f, -3));
        room.AddBalloons(new(8.6f, -2.1f));
        room.AddSprite(PropArt.GiftTeal, new(8.6f, -3.2f), order: 1);
    }
}
