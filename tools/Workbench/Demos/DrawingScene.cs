/*
 * Compose sets up the camera and the park, then builds the props one after another. A prop becomes
 * touchable through AddTouchArea, which puts a box collider on its picture and returns the node,
 * so that a Tappable, Draggable or Paintable can be added there to answer the touch. Tappable runs
 * the action it was given, Draggable moves its node, and Paintable draws into a mask texture of
 * its own.
 */
namespace Workbench.Demos;

/// <summary>Things to touch: a spyglass that is a mask, two sorting groups, a cake to paint, a gift that bursts, and a camera.</summary>
[Scene(Name)]
internal sealed class DrawingScene : SceneDefinition
{
    public const string Name = "EngineDrawing";

    private static readonly ParticleEffect Confetti = new()
    {
        Sprites = [EffectArt.Confetti, EffectArt.Star],
        Colors = [Palette.Pink, Palette.Yellow, Palette.Teal],
        Burst = 80,
        Lifetime = (1.2f, 2),
        Speed = (5, 12),
        Arc = 100,
        Gravity = 7,
        Drag = 1.5f,
        Spin = (-200, 200),
        Flutter = 2,
    };

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        AddSpyglass(scene.AddSortingGroup("Hidden picture", new(-4.5f, 2.4f)).Node);
        AddPlate(scene, "Fruit", PropArt.Apple, new(-0.4f, 2.6f));
        AddPlate(scene, "Sweets", PropArt.Cupcake, new(0.7f, 2.2f));
        AddCake(scene);

        var gift = scene.AddSprite(PropArt.GiftPink, new(0, -4), name: "Gift");
        // The emitter is looked up when the tap comes, not here, so it can be added to the gift on
        // the line after.
        AddTouchArea(gift).Add(new Tappable { _action = () => gift.Node.GetInChildren<ParticleEmitter>()!.Play() });
        gift.Node.AddParticles(Confetti, new(0, 1.5f), order: 5);

        var photo = scene.AddSprite(null, new(4.6f, -2.6f), order: 9, name: "Photo").Turned(6);
        AddTouchArea(scene.AddSprite(Icons.Camera, new(4.6f, 2.4f), scale: 1.5f, name: "Shutter"))
            .Add(new Tappable { _action = () => photo.Sprite = Sprite.FromTexture(TakePhoto()) });
    }

    /// <summary>
    /// A second camera takes the picture and is then destroyed. It is not the main one, so
    /// Camera.Main, which turns touches into world points, stays as it was.
    /// </summary>
    private static Texture TakePhoto()
    {
        var camera = Stage.ActiveScene.AddCamera(isMain: false);
        camera.Background = Color.White;
        var photo = camera.Capture(440, 280);
        camera.Node.Destroy();
        return photo;
    }

    private static Node AddTouchArea(SpriteRenderer picture)
    {
        picture.Node.AddBoxCollider(picture.LocalBounds.Size, picture.LocalBounds.Center);
        return picture.Node;
    }

    // The melon shows outside the glass, and a kiwi inside.
    private static void AddSpyglass(Node group)
    {
        group.AddSprite(PropArt.Watermelon, scale: 2.6f, name: "Melon").MaskInteraction = MaskInteraction.Outside;
        group.AddSprite(PropArt.Kiwi, scale: 2.6f).MaskInteraction = MaskInteraction.Inside;
        var glass = group.AddSprite(UiArt.Ring, new(-1, 1), order: 1, name: "Spyglass");
        // The disc is a child of the ring, so it follows the drag and takes on the ring's scale.
        // Its own scale is worked out against the ring's unscaled size: for a ring 5 wide and a
        // disc 2 wide, 5 * 0.9 / 2 = 2.25 makes it nine tenths of the ring.
        glass.Scaled(2.6f / glass.Size.X).Node.AddSpriteMask(UiArt.Disc).Scaled(glass.Size.X * 0.9f / Sprite.Load(UiArt.Disc).Size.X);
        AddTouchArea(glass).Add(new Draggable());
    }

    // However high the food's order, it stays with its plate.
    private static void AddPlate(SceneBuilder scene, string name, Sprite food, Vector2 at)
    {
        var group = scene.AddSortingGroup(name, at);
        group.Node.AddSortingGroup("Food", order: 1).Node.AddSprite(food, order: 1000, scale: 1.3f);
        // A tap adds one to the order, so a plate that is one behind the other draws level with
        // the first tap and passes it with the second.
        AddTouchArea(group.Node.AddSprite(PropArt.Plate, scale: 1.6f)).Add(new Tappable { _action = () => group.SortingOrder++ });
    }

    private static void AddCake(SceneBuilder scene)
    {
        var cake = scene.AddSprite(PropArt.Cake, new(-4.5f, -4.2f), scale: 1.4f, name: "Cake");
        // The grey copy lies behind the cake as its child, at the same size, and shows wherever
        // the cake's mask has not been painted yet.
        cake.Node.AddSprite(cake.Sprite, order: -1).Material.Enable(Effects.Greyscale);
        AddTouchArea(cake).Add(new Paintable { _picture = cake });
    }

    /// <summary>Reveals its picture where the finger has been.</summary>
    internal sealed class Paintable : Component, IColliderDrag
    {
        private const int MaskSide = 128;
        /// <summary>
        /// In pixels of the mask, so a dab is 28 of its 128 pixels across.
        /// </summary>
        private const float BrushRadius = 14;

        private readonly Texture _mask = new(MaskSide, MaskSide);
        [Authored] internal SpriteRenderer _picture;
        private Texture _shape;

        public float Coverage { get; private set; }

        public void OnColliderDrag()
        {
            // WorldToUv gives shares of the picture, and the mask wants pixels: (0.5, 0.25)
            // becomes (64, 32).
            _mask.PaintDisc(_picture.WorldToUv(Camera.Main!.ScreenToWorld(Mouse.Position)) * MaskSide, BrushRadius, Color.White);
            Coverage = _mask.Coverage(_shape);
        }

        /// <summary>
        /// Reads _picture, so that must be set before the component is added, as AddCake does. The
        /// shape is made at the mask's size for Coverage to compare the two.
        /// </summary>
        protected override void OnCreate()
        {
            _shape = _picture.Sprite!.ToTexture(MaskSide, MaskSide);
            (_picture.Material.Mask, _picture.Material.MaskMode) = (_mask, MaskMode.Reveal);
        }
    }

    private sealed class Draggable : Component, IColliderDrag
    {
        public void OnColliderDrag() => Node.Position2D = Camera.Main!.ScreenToWorld(Mouse.Position);
    }

    private sealed class Tappable : Component, IColliderTap
    {
        [Authored] internal Action _action;

        public void OnColliderTap() => _action();
    }
}
