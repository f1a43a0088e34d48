/*
 * Composes the map scene: the ground, the places, the decoration and the two steps that run on
 * them. The places are one list handed to both FirstPhaseState and SelectionDonePhase, which are
 * added in that order. AddPieces sorts the decoration into the groups that LocationMapAnim pops
 * in, and AddPiece builds a single piece. The tables give the picture, position and scale of the
 * pieces, and within a table their order is the order of appearance.
 */
using ZideridVelora.Party.MainMenu.Scene;

namespace ZideridVelora.Party.LocationSelection.Scene;

/// <summary>The map on which the party's location is chosen. It fills the screen's width; what matters lies within y ±4.</summary>
[Scene(Scenes.Locations)]
internal sealed class LocationsScene : SceneDefinition
{
    private const string Grove = "Game/Party/LocationSelection/grove";
    private const string Peaks = "Game/Party/LocationSelection/peaks";
    private const string BlueCottage = "Game/Party/LocationSelection/cottage-blue";
    private const string OrangeCottage = "Game/Party/LocationSelection/cottage-orange";
    private const string Whale = "Game/Party/LocationSelection/whale";

    private static readonly Piece[] Hills =
    [
        new(Peaks, -3.1f, 3.9f, 0.85f), new(Grove, -6.4f, 3.3f, 1), new(Grove, -8.6f, 2.4f, 0.9f), new(Peaks, 2.6f, 4, 0.75f),
        new(Grove, 6.8f, 3.9f, 0.9f), new(Peaks, -7.2f, 5.5f, 0.9f), new(Grove, 4.6f, 5.6f, 1),
    ];

    private static readonly Piece[] Town =
    [
        new(OrangeCottage, -1.7f, 3, 0.85f), new(BlueCottage, 1.8f, 2.4f, 0.85f), new(BlueCottage, -6, -1.6f, 0.9f),
        new(OrangeCottage, 7.3f, 0.3f, 0.9f), new(OrangeCottage, 1.7f, -2.7f, 0.8f),
    ];

    private static readonly Piece[] Greenery =
    [
        new(Grove, 8.7f, 3.6f, 0.7f), new(SceneryArt.BushFlowers, -7.7f, 0.3f, 0.5f),
        new(SceneryArt.Bush, 2.5f, -0.5f, 0.4f), new(SceneryArt.BushFlowers, -5.9f, -2.9f, 0.45f),
        new(SceneryArt.Bush, -9, -0.6f, 0.45f), new(SceneryArt.ParasolTeal, 1.9f, -4.3f, 0.24f),
        new(SceneryArt.Starfish, -2.6f, -4.75f, 0.7f), new(SceneryArt.Lighthouse, 8.7f, -3.2f, 0.75f),
    ];

    private static readonly Piece[] Afloat =
    [
        new(SceneryArt.Sailboat, 3.2f, -6.3f, 0.8f), new(Whale, 8.2f, -5.1f, 0.9f), new(SceneryArt.AirBalloon, 0.3f, 3.7f, 0.6f),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        var map = scene.AddScenery("Game/Party/LocationSelection/map", order: SceneryOrder.Ground);
        var items = scene.AddPlaces();
        var steps = scene.Add(new LevelStateControllerBase()).Node;
        steps.AddNode(new FirstPhaseState
        {
            _orvina = scene.AddCharacter(CharacterType.Orvina, new(-7.7f, -4), scale: 0.72f, order: 5),
            _locationItems = items,
            _locationMapAnim = AddPieces(scene),
            _targetSpriteToScale = map,
        });
        steps.AddNode(new SelectionDonePhase { _locationItems = items });
        // Half the map's width divided by the aspect gives the half-height at which the width just
        // fits: a map 24 wide at an aspect of 1.5 gives 8.
        kit.Camera.Size = map.Sprite!.Size.X / 2 / kit.Camera.Aspect;
    }

    private static LocationMapAnim AddPieces(SceneBuilder scene)
    {
        var home = AddPiece(scene, new("Game/Party/MainMenu/door", 0.3f, -0.3f, 0.3f));
        // Children[0] is the door picture that AddPiece has just added. It is shifted within the
        // piece, and the house joins it there, so that both pop in as one.
        home.Node.Children[0].At(0.34f, 0);
        home.Node.AddScenery(Street.HouseArt, scale: 0.3f);
        // The quick form on a later visit plays only the groups and the last items, so the greenery comes with the groups.
        var greenery = Add(Greenery);
        // The first group has 7 hills and 4 pieces of greenery, 11 in all, about 0.07 s apart; the
        // second has the house, 5 cottages and the other 4, 10 in all, 0.08 s apart. A piece put
        // in none of the lists would stay at zero size.
        return scene.AddNode(new LocationMapAnim
        {
            _groupDur = 0.8f,
            _groups = [new([.. Add(Hills), .. greenery[..4]]), new([home, .. Add(Town), .. greenery[4..]])],
            _final = [.. Add(Afloat).Select(item => item.Bobbing(0.15f, 0.06f, 4))],
        });

        List<LocationMapAnimItem> Add(Piece[] pieces) => [.. pieces.Select(piece => AddPiece(scene, piece))];
    }

    private static LocationMapAnimItem AddPiece(SceneBuilder scene, Piece piece)
    {
        // The picture hangs below the item's node and carries its own scale there, because the
        // item animates its node from 0 to 1 and would overwrite a scale set on it.
        var item = scene.AddNode(new LocationMapAnimItem { _duration = 0.8f }, new(piece.X, piece.Y));
        item.Node.AddScenery(piece.Picture, scale: piece.Scale);
        return item;
    }

    private sealed record Piece(string Picture, float X, float Y, float Scale);
}
