using ZideridVelora.Characters.Dressing;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Pool.Dressing.Core;
using ZideridVelora.Pool.Dressing.Ui;

namespace ZideridVelora.Pool.Dressing.Scene;

/// <summary>
/// The changing cabins by the pool: the party waits on a row of towels, and whoever is tapped walks over to the mirror to pick
/// swimwear from the clothes on the right.
/// </summary>
[Scene(Scenes.PoolDressing)]
internal sealed class PoolDressingScene : SceneDefinition
{
    public const string Art = "Pool/Dressing/";
    private const float FigureScale = 1.15f;
    private const float DropInRoom = 330;
    private const float Width = 48;

    /// <summary>Where each character changes: before the cabins, left of the terrace that the row stands on.</summary>
    public static readonly Vector2 DressPoint = new(-14, -3.2f);

    /// <summary>The towels that the party waits on, left to right.</summary>
    public static readonly Vector2[] Places = [new(-4.8f, -3.9f), new(-1.6f, -3.6f), new(1.6f, -3.9f), new(4.8f, -3.6f)];

    private static readonly Rect RoomView = new(-7.2f, -5.4f, 14.4f, 10.8f);

    // The character in the middle, between the categories on the left and the clothes on the right.
    private static readonly Rect DressView = new(DressPoint.X - 5.6f, -5.6f, 11.2f, 8.4f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        AddPlace(scene);
        scene.AddDressingRoomCoins();
        var room = scene.AddShot("Room", RoomView);
        var closeUp = scene.AddShot("Mirror", DressView);
        var rope = scene.AddCanvas("Rope canvas", CanvasOrder.Win).RectNode
            .AddRopeButton(x: 0, drop: DropInRoom, new Anchor(new Vector2(0.5f, 1), new Vector2(0.5f, 1)));
        var clothes = kit.Canvas.AddClothesPanels(columns: 1, rows: 4, categorySize: 170);
        var states = scene.AddNode("States");
        var selection = states.Add(new CharacterSelection
        {
            _stateCamParam = closeUp,
            AnchorButtonData = new(Vector2.Zero, new(0.5f, 1), new(0.5f, 1)),
        });
        var dressing = states.Add(new CharacterDressing
        {
            _stateCamParam = room,
            AnchorButtonData = new(Vector2.Zero, new(0.72f, 1), new(0.72f, 1)),
            _poofParticle = scene.AddPuff(DressPoint + new Vector2(0, 1.8f), scale: 3),
            _clothesGroupHolder = scene.Add(new ClothesGroupHolder { _clothesGroups = PoolWardrobe.Groups() }),
            _particleController = scene.AddDressingSparkles(),
        });
        scene.Add(new DressingSession
        {
            _states = [selection, dressing],
            _slotSetup = scene.AddSlotRow(Places, DressPoint),
            _mediatorUI = scene.Add(new MediatorUI { _okButton = rope, _clothesPanelController = clothes }),
            _clientHolder = scene.AddClientHolder(new() { Scale = FigureScale }),
            _tutorialService = scene.Add(new TutorialService()),
            _dressingPositionData = PoolWardrobe.DressPoints(new(DressPoint, 0)),
        });
    }

    private static void AddPlace(SceneBuilder scene)
    {
        scene.AddPoolside(width: Width, horizon: -0.6f, bare: true);
        scene.AddScenery(Art + "cabins", new(DressPoint.X + 0.4f, -1.3f), order: 1);
        scene.AddScenery(Art + "mirror", DressPoint + new Vector2(-2.6f, 0.5f), order: 2);
        scene.AddScenery(Art + "mat", DressPoint, order: 3);
        scene.AddScenery(SceneryArt.PottedPlant, new(-7, -0.9f), 0.8f, order: 2);
        scene.AddScenery(SceneryArt.PottedPlant, new(-17.6f, -0.9f), 0.8f, order: 2);
        scene.AddScenery(SceneryArt.ParasolTeal, new(8.6f, -0.9f), 0.9f, order: 1);
        scene.AddSwimmingPool(new(4, -0.2f), 0.7f);
        foreach (var place in Places)
            scene.AddSprite(Art + "towel", place, order: 4);
    }
}

/// <summary>What the cabins offer each profile, and where each kind of character stands to change.</summary>
internal static class PoolWardrobe
{
    public static readonly IReadOnlyList<string> Hats = ["hat/sun", "hat/beanie", "hat/pirate", "hat/crown"];
    public static readonly IReadOnlyList<string> Glasses = ["glasses/sun", "glasses/heart", "glasses/star"];

    public static List<ClothesGroupSO> Groups() =>
    [
        .. CharacterProfiles.All.Select(profile => new ClothesGroupSO
        {
            Target = profile,
            ClothesItems = [.. Categories(PoolOutfits.For(profile))],
        }),
    ];

    /// <summary>One place for every fixed kind, and one for each body type of a created character.</summary>
    public static DressingPositionData DressPoints(Vector3 at) => new()
    {
        DressingPositions =
        [
            .. CharacterProfiles.All
                .Select(profile => new DressingPosition(at, profile.CharacterType, profile.CharacterGenderType)),
        ],
    };

    private static IEnumerable<ClothesMainGroupItemSO> Categories(List<ClothesParams> swimwear)
    {
        if (swimwear.Count > 0)
            yield return new() { ItemType = swimwear[0].ItemType, ClothesParams = swimwear };
        yield return Category(Hats);
        yield return Category(Glasses);
    }

    private static ClothesMainGroupItemSO Category(IReadOnlyList<string> skins) =>
        new() { ItemType = ClothesCatalog.Get(skins[0]).ItemType, ClothesParams = ClothesCatalog.GetAll(skins) };
}
