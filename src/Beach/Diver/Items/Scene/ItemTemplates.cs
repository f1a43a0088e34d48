using ZideridVelora.Beach.Diver.Interfaces;
using static ZideridVelora.Beach.Diver.Items.ParticleColor;

namespace ZideridVelora.Beach.Diver.Items.Scene;

/// <summary>The item that the pool copies, its four sparkles, and the thirty looks an item is drawn from.</summary>
internal static class ItemTemplates
{
    /// <summary>
    /// Where items lie among the sea's things: in front of the floor, the diver and the fish that swim, so that a guard fish
    /// circling close never hides its treasure; the diver takes an item the moment they meet, so it is never seen behind one.
    /// </summary>
    public const int ItemOrder = 24;

    /// <summary>An item lies a little smaller than it flies, and grows as it is taken.</summary>
    public const float FloorScale = 0.85f;

    /// <summary>
    /// The dive's camera sees some 17 units from top to bottom, so pictures drawn at about 1.3 units are shown this much
    /// larger: some 115 px across on a 1080 px screen while they lie on the floor.
    /// </summary>
    private const float PictureScale = 1.75f;

    private static readonly Vector2 TouchSize = new Vector2(1.3f, 1.2f) * PictureScale;

    private static readonly ParticleEffect Twinkles = new()
    {
        Sprites = [ItemArt.Twinkle],
        Loops = true,
        Rate = 5,
        Radius = 0.75f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.32f, 0.58f),
        SizeOverLife = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
        Speed = (0, 0.2f),
        Spin = (-60, 60),
        FollowsEmitter = true,
        IsPrewarmed = true,
    };

    private static readonly ParticleEffect Glints = new()
    {
        Sprites = [ItemArt.Glint],
        Loops = true,
        Rate = 2.5f,
        Area = new(1.2f, 0.2f),
        Offset = new(0, -0.6f),
        Lifetime = (1.4f, 2),
        Size = (0.08f, 0.16f),
        Speed = (0.3f, 0.6f),
        Direction = 90,
        Arc = 20,
        Sway = 0.15f,
        FadeIn = 0.2f,
        FadeOut = 0.4f,
        IsPrewarmed = true,
    };

    // A kind's sparkle colours, and where on its picture the sparkle sits.
    private static readonly (ParticleColor[] Colors, Vector2 Offset)[] Sparkles =
    [
        ([Pink, Yellow], new(0.3f, 0.25f)), ([Yellow, Pink], new(0.25f, 0.3f)), ([Blue, Pink], new(0.1f, 0.15f)),
        ([Yellow], new(0.25f, 0.3f)), ([Yellow, Pink], new(0, 0.35f)), ([Green, Blue], new(0.15f, 0.35f)),
        ([Blue, Yellow], new(0, 0.4f)), ([Blue, Green], new(0, 0.35f)), ([Yellow], new(-0.25f, 0.2f)),
        ([Blue], new(0.2f, 0.3f)), ([Pink, Blue], new(0, 0.25f)), ([Yellow, Green], new(0.2f, 0.35f)),
        ([Blue, Pink], new(0.1f, 0.4f)), ([Yellow, Blue], new(0.2f, 0.3f)), ([Pink, Green, Blue], new(0.25f, 0.3f)),
        ([Yellow], new(0.2f, 0.4f)), ([Pink, Blue], new(0.3f, 0.15f)), ([Blue, Yellow], new(0.25f, 0.35f)),
        ([Yellow, Green], new(0.25f, 0.3f)), ([Blue], new(0.4f, 0.15f)), ([Pink], new(0.2f, 0.3f)),
        ([Yellow, Blue], new(0.25f, 0.35f)), ([Yellow], new(0, 0.4f)), ([Yellow, Pink], new(0.15f, 0.4f)),
        ([Blue, Pink], new(0.2f, 0.35f)), ([Green, Yellow], new(0.2f, 0.35f)), ([Blue, Green], new(0.25f, 0.2f)),
        ([Pink, Green], new(0.3f, 0.3f)), ([Yellow, Blue], new(0.25f, 0.35f)), ([Blue, Green], new(0.3f, 0.25f)),
    ];

    /// <summary>A sparkle of each colour; blue first, so that it stands in for any colour that has none.</summary>
    public static BeachItemParticleData ParticleData() => new()
    {
        Name = "ItemSparkles",
        _particles =
        [
            Sparkle(Blue, Color.White, Palette.SkyPale, Palette.Sky),
            Sparkle(Pink, Color.White, Color.Hex("#FFD3DE"), Palette.Pink),
            Sparkle(Green, Color.White, Color.Hex("#DDF7C8"), Palette.Green),
            Sparkle(Yellow, Color.White, Palette.Sunlight, Palette.Yellow),
        ],
    };

    /// <summary>The thirty looks, Item1 to Item30.</summary>
    public static List<BeachItemData> Looks() =>
    [
        .. ItemArt.Treasures.Select((picture, index) => new BeachItemData
        {
            Name = picture[ItemArt.Folder.Length..],
            _itemSprite = picture,
            _beachItemType = (BeachItemType)index,
            PossibleParticleColors = [.. Sparkles[index].Colors],
            LocalPositionForParticle = new(Sparkles[index].Offset * PictureScale, -0.01f),
        }),
    ];

    /// <summary>An item as the pool makes it: a picture to be chosen, a trigger the diver touches, and a shadow on the floor.</summary>
    public static BeachItem Item(BeachItemParticleData particles)
    {
        var node = new Node("BeachItem") { LocalScale = new(FloorScale) };
        var shadow = node.AddSprite(SceneryArt.Shadow, new(0, -0.5f * PictureScale), ItemOrder - 2, name: "Shadow");
        shadow.Node.LocalScale = new(1.1f * PictureScale, 0.7f * PictureScale, 1);
        shadow.Alpha = 0.45f;
        var picture = node.AddSprite(ItemArt.Treasures[0], order: ItemOrder, scale: PictureScale, name: "Picture");
        node.Add(new ItemShootingButton());
        return node.Add(new BeachItem
        {
            _transform = node,
            _itemParticleData = particles,
            _spriteRenderer = picture,
            _boxCollider2D = node.AddBoxCollider(TouchSize, trigger: true),
            _shadow = shadow.Node,
        });
    }

    private static ItemParticle Sparkle(ParticleColor color, params Color[] colors)
    {
        var template = new Node($"Sparkle{color}");
        var emitter = template.AddParticles(Twinkles with { Colors = colors, Layers = [Glints with { Colors = colors }] });
        emitter.Node.LocalScale = new(PictureScale);
        return new ItemParticle(color, emitter);
    }
}
