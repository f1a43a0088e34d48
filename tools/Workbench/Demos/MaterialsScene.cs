/*
 * Compose sets out a donut and a caption for each entry of Exhibits, then the panel, shapes, water
 * and trail below them. Gallery animates the result: it holds the pictures in the order of
 * Exhibits and applies entry i to picture i in each update, with one amount shared by them all. It
 * also moves the trail's node and splashes the water at a press.
 */
namespace Workbench.Demos;

/// <summary>Every material effect in motion, above the other ways of drawing: slices, tiles, lines, meshes, text and water.</summary>
[Scene(Name)]
internal sealed class MaterialsScene : SceneDefinition
{
    public const string Name = "EngineMaterials";

    private const int Columns = 7;

    // Each is given an amount that swings between 0 and 1.
    private static readonly (string Name, Action<Material, float> Apply)[] Exhibits =
    [
        ("shine", (m, t) => m.Enable(Effects.Shine).SetFloat(Effects.ShineLocation, t)),
        ("outline", (m, t) => m.Enable(Effects.Outline).SetFloat(Effects.OutlineWidth, 12 * t)),
        ("hit flash", (m, t) => m.Enable(Effects.HitFlash).SetFloat(Effects.HitBlend, t)),
        ("gradient", (m, _) => m.Enable(Effects.Gradient).SetColor(Effects.GradientTop, Palette.Pink)),
        ("glow", (m, t) => m.Enable(Effects.Glow).SetFloat(Effects.GlowAmount, t / 2)),
        ("burn", (m, t) => m.Enable(Effects.Fade).SetFloat(Effects.FadeAmount, t)),
        ("pinch", (m, t) => m.Enable(Effects.Pinch).SetFloat(Effects.PinchAmount, t)),
        ("wave", (m, t) => m.SetFloat(Effects.WaveTime, 12 * t)),
        ("grey", (m, _) => m.Enable(Effects.Greyscale)),
        ("clip", (m, t) => m.ClipLeft = t),
        ("circle", (m, t) => m.CircleFade = float.Lerp(Material.CircleFadeOpen, 1, t)),
        ("crumble", (m, t) => m.Disintegration = t),
        ("scroll", (m, t) => (m.Offset, m.Tiling) = (new(t, 0), new(2, 2))),
        ("additive", (m, _) => m.Blend = BlendMode.Additive),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Color.Hex("#6EA8DA");
        // Added while still empty. Compose must fill the pictures, the water and the comet before
        // the first update, which uses all three.
        var gallery = scene.Add(new Gallery());
        foreach (var (index, exhibit) in Exhibits.Index())
        {
            // Taking 3 from the column centres the seven columns on x = 0, and the whole-number
            // division gives the row. Index 9 is column 2 of row 1, so it lands at (-2, 1.8).
            var at = new Vector2((index % Columns - 3) * 2, 4.2f - index / Columns * 2.4f);
            gallery._pictures.Add(scene.AddSprite(PropArt.Donut, at, scale: 1.3f));
            scene.AddWorldText(exhibit.Name, at - new Vector2(0, 1.1f), style: TextStyles.Outlined(Tone.Blue, 32));
        }

        AddPanel(scene);
        AddShapes(scene);
        gallery._water = scene.AddWater(SceneryArt.Waves, new(0, -4.2f)).Scaled(2, 1);
        gallery._comet = scene.AddTrail(0.4f, Palette.Yellow, order: 1).Node;
    }

    private static void AddPanel(SceneBuilder scene)
    {
        var panel = scene.AddSprite(UiArt.Panel, new(-4.6f, -1.4f));
        (panel.DrawMode, panel.Size) = (SpriteDrawMode.Sliced, new(4.8f, 2.6f));
        // Bold is off for the style as a whole, so that the tag in the text makes a visible
        // difference.
        var style = new TextStyle { Size = 90, BestFit = true, IsBold = false, Color = Palette.Ink };
        panel.Node.AddWorldText("С днём <b>рождения</b>, <color=#FF6B8B>Orvina</color>!", style: style).Size = new(4, 1.8f);
    }

    private static void AddShapes(SceneBuilder scene)
    {
        // The tiled area is measured before scaling, so 4 by 4 at a scale of 0.5 covers 2 by 2 in
        // the world.
        var tiles = scene.AddSprite(PropArt.Strawberry, new(-0.8f, -1.4f), scale: 0.5f);
        (tiles.DrawMode, tiles.Size) = (SpriteDrawMode.Tiled, new(4, 4));

        // Forty points 0.08 apart run from x = 1 to x = 4.12, and the sine keeps y between -1.2
        // and -0.4.
        var wave = Enumerable.Range(0, 40).Select(i => new Vector2(1 + i * 0.08f, MathF.Sin(i * 0.3f) * 0.4f - 0.8f));
        var ribbon = scene.AddLine(0.5f, Palette.Pink, 0, [.. wave]);
        ribbon.WidthCurve = Curve.Linear((0, 1), (1, 0.1f));
        scene.AddLine(0.15f, Color.White, 0, new(1, -2.4f), new(1.6f, -1.7f), new(2.2f, -2.4f), new(2.8f, -1.7f), new(4, -2.4f));

        // One triangle with its corners at (0, 0), (1, 0) and (0, 1) of the picture, so it shows
        // the half on one side of the diagonal.
        scene.AddMesh(PropArt.Watermelon, new(5.8f, -1.4f)).SetMesh(
            [new(-1, -1), new(1, -1), new(-1, 1)], [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], [0, 1, 2]);
    }

    private sealed class Gallery : Component
    {
        [Authored] internal List<SpriteRenderer> _pictures = [];
        [Authored] internal WaterSurface _water;
        [Authored] internal Node _comet;

        protected override void OnUpdate()
        {
            // Swings from 0 to 1 and back in four seconds, slowing at both ends: 0 at the start,
            // 0.5 after one second, 1 after two.
            var amount = (1 - MathF.Cos(Clock.Time * MathF.PI / 2)) / 2;
            for (var i = 0; i < _pictures.Count; i++)
            {
                Exhibits[i].Apply(_pictures[i].Material, amount);
            }

            // The centre is the mesh's position from AddShapes, written out again, so the two must
            // change together.
            _comet.Position2D = new Vector2(5.8f, -1.4f) + Vectors.Direction(Clock.Time * 300) * 1.2f;
            if (Mouse.WasPressed())
            {
                _water.Splash(Camera.Main!.ScreenToWorld(Mouse.Position));
            }
        }
    }
}
