/*
 * Builds the dive's HUD in code and wires its parts together. AddDiverHud makes the canvas first,
 * then the air bar, the counter and the chest, because the later parts refer to them: the bonus
 * imitator needs the bar's tank picture, the position converter needs the chest's rectangle, and
 * DiverUI takes nearly everything. The bursts, the gleam and the trail are left switched off or
 * idle, for the views to start during the dive. Nothing is kept between calls.
 */
using ZideridVelora.Beach.Diver.Air;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.AirBubble;

namespace ZideridVelora.Beach.Diver.UI;

/// <summary>What the dive's scene gets from <see cref="DiverHudComposing.AddDiverHud"/>.</summary>
internal sealed record DiverHud(DiverUI UI, RectNode Canvas, UIChestPosConverter ChestPosConverter, CountView CountView);

/// <summary>Puts the dive's HUD into a scene: the joystick at the lower left, the air bar at the right, the item counter at the top, the chest at the lower right.</summary>
internal static class DiverHudComposing
{
    /// <summary>Above the scene's own canvas, below the win panel and the pause.</summary>
    public const int HudCanvasOrder = CanvasOrder.Scene + 10;

    /// <summary>
    /// These places are offsets from the anchor they are used with: the air bar's is the top right
    /// corner, so it sits 130 to the left and 370 down.
    /// </summary>
    private static readonly Vector2 AirBarShown = new(-130, -370);
    private static readonly Vector2 CounterShown = new(0, -90);
    private static readonly Vector2 ChestSize = new(270, 230);

    private static readonly ParticleEffect TubeBubbles = new()
    {
        Sprites = [EffectArt.Bubble],
        Loops = true,
        Rate = 2,
        Offset = new(0, -0.5f),
        Area = new(0.5f, 0.8f),
        Speed = (0.3f, 0.7f),
        Direction = 90,
        Arc = 10,
        Sway = 0.08f,
        Lifetime = (0.8f, 1.3f),
        Size = (0.1f, 0.22f),
        FadeIn = 0.2f,
        FadeOut = 0.4f,
    };

    /// <summary>
    /// Loops is not set, so one switching on gives one gush: 16 bubbles, with a layer of 8 sparkles
    /// over them.
    /// </summary>
    private static readonly ParticleEffect AirGushes = new()
    {
        Sprites = [EffectArt.Bubble],
        Burst = 16,
        Radius = 0.5f,
        Speed = (1.5f, 4),
        Arc = 360,
        Gravity = -3,
        Drag = 1.5f,
        Lifetime = (0.6f, 1.1f),
        Size = (0.18f, 0.42f),
        FadeOut = 0.4f,
        Layers = [Bursts.Sparkles with { Burst = 8, Size = (0.2f, 0.4f) }],
    };

    private static readonly ParticleEffect Joy = new()
    {
        Sprites = [EffectArt.Heart, EffectArt.Star],
        Colors = [Palette.Pink, Palette.Yellow, Palette.Orange],
        Burst = 12,
        Radius = 0.3f,
        Speed = (3, 6),
        Direction = 90,
        Arc = 110,
        Gravity = 6,
        Lifetime = (0.8f, 1.2f),
        Size = (0.3f, 0.5f),
        Spin = (-120, 120),
        FadeOut = 0.3f,
    };

    /// <summary>
    /// Only these three values differ from the shared sparkle stream; a change to that stream
    /// reaches the chest's gleam too.
    /// </summary>
    private static readonly ParticleEffect Gleam = Streams.Sparkles with { Rate = 5, Radius = 0.9f, Size = (0.2f, 0.4f) };

    private static readonly ParticleEffect Trail = new()
    {
        Sprites = [EffectArt.Sparkle, EffectArt.Star],
        Colors = [Color.White, Palette.Sunlight, Palette.Yellow],
        Loops = true,
        Rate = 40,
        Radius = 0.35f,
        Speed = (0.2f, 0.8f),
        Arc = 360,
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.55f),
        EndSize = 0.2f,
        Spin = (-180, 180),
        FadeOut = 0.5f,
    };

    public static DiverHud AddDiverHud(this SceneBuilder scene, Camera camera)
    {
        var hudCanvas = scene.AddCanvas("HUD canvas", HudCanvasOrder);
        var canvas = hudCanvas.RectNode;
        var bar = AddAirBar(canvas);
        var (counterPanel, countView) = AddCounter(canvas);
        var chest = AddChest(scene, canvas);
        var imitator = AddBonusImitator(canvas, camera, bar);
        // The converter's _countView gets the chest's rectangle and not the counter's, so
        // GetCurrentPos gives the point in the sea behind the chest.
        var converter = canvas.Add(new UIChestPosConverter { _camera = camera, _countView = chest.RectNode });
        var ui = scene.AddNode(new DiverUI
        {
            _diverJoystick = canvas.AddDiverJoystick(),
            _airSliderBarView = bar,
            _bonusPanelsImitator = imitator,
            _itemCountView = counterPanel,
            _chest = chest,
            _gameCanvas = hudCanvas,
        }).Named("Diver UI");
        return new(ui, canvas, converter, countView);
    }

    private static SliderBarView AddAirBar(RectNode canvas)
    {
        var root = canvas.AddRect("Air bar", Anchor.TopRight, AirBarShown, new(170, 600)).With(new CanvasGroup { IsHitTarget = false });
        var tube = root.AddImage(DiverHudArt.AirTube, at: new(0, -70)).PassThrough().RectNode;
        var inside = tube.AddImage(DiverHudArt.AirFill, size: new(94, 384)).Named("Inside");
        // The mask cuts the fill to the outline of its own picture without drawing that picture,
        // so the falling level keeps the tube's rounded shape.
        inside.Node.Add(new Mask { UsesPicture = true, ShowsGraphic = false });
        var fill = inside.Node.AddImage(DiverHudArt.AirFill, Anchor.Fill).Filled(FillMode.FromBottom, 1).PassThrough();
        // The slider counts in air units and drives the fill as its bar, so MaxAmount is a full
        // tube and half of it a half-filled one.
        var slider = root.Add(new Slider { Bar = fill, Axis = Axis.Vertical, Interactable = false, Max = AirService.MaxAmount });
        slider.SetSilently(AirService.MaxAmount);
        // Hiding moves the bar 400 to the right, from x -130 to 270, which takes its width of 170
        // past the screen's edge.
        var view = root.AddSliding(new SliderBarView(), hideBy: new(400, 0));
        var bubbles = inside.Node.AddRect("Air bubbles", at: new(0, 144));
        var emitter = bubbles.AddParticles(TubeBubbles);
        // AirBubbles receives this emitter together with the slider and the panel, so the bubbles
        // must not start by themselves.
        emitter.PlaysOnEnable = false;
        bubbles.Add(new AirBubbles { _airSlider = slider, _airPanel = view, _bubbleParticle = emitter });
        var logo = root.AddIcon(DiverHudArt.AirTank, new(170), new(0, 205)).RectNode;
        // AddBonusImitator reads this rectangle from the finished bar, so it must be set before
        // the bar is returned.
        view._logoRectTransform = logo;
        view._balloonParticle = AddBurst(logo, AirGushes, "Air gush");
        return view;
    }

    private static (DefaultMovePanel Panel, CountView View) AddCounter(RectNode canvas)
    {
        var pill = canvas.AddImage(UiArt.Pill, Anchor.Top, CounterShown, new(330, 110)).PassThrough().RectNode.Named("Item counter");
        pill.AddIcon(DiverHudArt.CounterIcon, new(130), new(20, 4), Anchor.Left);
        // This zero and the one for the total stand only until CountView.Construct writes the real
        // numbers.
        var current = pill.AddText("0", TextStyles.Number, new(90, 84), at: new(20, 0));
        pill.AddText("/", TextStyles.Number, new(40, 84), at: new(78, 0));
        var max = pill.AddText("0", TextStyles.Number, new(90, 84), at: new(130, 0));
        var view = pill.Add(new CountView { _currentAmountText = current, _maxAmountText = max });
        return (pill.AddSliding(new DefaultMovePanel(), hideBy: new(0, 260)), view);
    }

    private static Chest AddChest(SceneBuilder scene, RectNode canvas)
    {
        var image = canvas.AddImage(DiverHudArt.ChestClosed, Anchor.BottomRight, size: ChestSize).PassThrough();
        var rect = image.RectNode.Named("Chest");
        // With the pivot on the right side, the chest's x places its right edge. Shown at -20 it
        // leaves a gap of 20; hidden at 331 its left edge lies at 331 - 270 = 61, wholly off the
        // screen.
        rect.Pivot = new(1, 0.5f);
        var treasures = rect.AddImage(DiverHudArt.Treasure, Anchor.Center, new(0, 44)).PassThrough().RectNode;
        treasures.SetAsFirstSibling();
        // The trail belongs to the scene and not to the canvas, because Chest hangs it on an item
        // that flies through the sea. Chest also starts it, hence no play on enable.
        var trail = scene.AddParticles(Trail, order: 40);
        trail.PlaysOnEnable = false;
        // The showcase place is an empty rectangle anchored at the bottom middle.
        // ShowForFoundItemsAppearance gives the chest the same anchor before moving it there, so
        // the two positions can be compared directly.
        var chest = rect.Add(new Chest
        {
            _itemPanelPos = canvas.AddRect("Showcase place", Anchor.Bottom, new(0, 420)),
            _heartPoofParticle = AddBurst(rect, Joy, "Joy"),
            _followParticle = trail,
            _shineParticle = [AddStream(rect, Gleam, new(0, 60))],
            _treasures = treasures,
            _openedSprite = DiverHudArt.ChestOpen,
        });
        // Starts where Show(false) would send it, so the slide that Chest.Init begins does not
        // cross the screen.
        rect.AnchoredPosition = chest._hiddenPos;
        return chest;
    }

    private static BonusImitator AddBonusImitator(RectNode canvas, Camera camera, SliderBarView bar)
    {
        var icon = canvas.AddIcon(DiverHudArt.AirBonus, new(150)).Named("Flying bonus");
        // The single entry ties the air bonus and its picture to the tank on the bar.
        return canvas.Add(new BonusImitator
        {
            _mainCamera = camera,
            _image = icon,
            _bonusImitatorData = [new(bar._logoRectTransform, BonusType.Air, DiverHudArt.AirBonus)],
        });
    }

    /// <summary>A burst that goes off each time its rectangle is switched on.</summary>
    private static RectNode AddBurst(RectNode parent, ParticleEffect effect, string name)
    {
        var rect = parent.AddRect(name);
        rect.AddParticles(effect).PlaysOnEnable = true;
        // Off from the start, so nothing bursts while the HUD is built. To play it again the owner
        // must switch it off and on, as Chest.ShowHeartPoof does.
        rect.Active = false;
        return rect;
    }

    private static RectNode AddStream(RectNode parent, ParticleEffect effect, Vector2 at)
    {
        var rect = parent.AddRect("Gleam", at: at);
        rect.AddParticles(effect);
        // Off to match a shut chest; HandleChestState later switches it together with the
        // treasure.
        rect.Active = false;
        return rect;
    }
}
