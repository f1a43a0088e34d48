/*
 * Compose puts a plate in the world and a canvas over it, and the Add methods fill the canvas with
 * controls that are wired to each other through callbacks. The shelf links the two spaces: when a
 * drag that began on a tile leaves the list, PullOut makes a sprite in the world and passes the
 * drag to it, and Carried then keeps it under the pointer. DrawOverlay is separate, drawn by a
 * GuiPanel, and sets the time scale.
 */
namespace Workbench.Demos;

/// <summary>Every kind of control, and a shelf from which treats are pulled into the world.</summary>
[Scene(Name)]
internal sealed class UiScene : SceneDefinition
{
    public const string Name = "EngineUi";

    private const string Kit = "Game/Common/Look/Interface/";
    private const string Props = "Game/Common/Look/Props/";

    private static readonly Color Ink = Color.Hex("#5A3350");

    private static readonly string[] Treats =
        ["apple", "banana", "cherries", "donut", "cupcake", "kiwi", "lemon", "macaron", "peach", "pear", "plum", "candy", "cookie", "grapes"];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Color.Hex("#A8E0FC");
        scene.AddSprite(Props + "plate", at: new(0, -1.2f)).Named("Plate").Scaled(2);
        var canvas = scene.AddCanvas().RectNode;
        AddSettings(canvas.AddImage(Kit + "panel", Anchor.TopLeft, new(330, -320), size: new(600, 580)).RectNode);
        AddCarousel(canvas);
        AddSteering(canvas);
        AddShelf(canvas);
        scene.AddNode(new GuiPanel { Draw = DrawOverlay });
    }

    private static void AddSettings(RectNode window)
    {
        var column = window.AddColumn(spacing: 22);
        var greeting = column.AddLabel("Hello!", 60, size: new(480, 80), color: Ink).Named("Greeting");
        var field = column.AddInputField(Kit + "tile", size: new(440, 100));
        field.Changed += name => greeting.Text = $"Hello, <color=#FF6B8B>{name}</color>!";

        var slider = column.AddSlider(Kit + "bar", Kit + "fill-pink", Kit + "star", size: new(440, 80));
        slider.Handle!.Size = new(90);
        var row = column.AddRow(spacing: 40);
        var toggle = row.AddToggle(Kit + "toggle-off", Kit + "toggle-on", isOn: true);
        var ring = row.AddImage(Kit + "ring", size: new(150)).Node.AddImage(Kit + "ring-fill", Anchor.Fill)
            .Tinted(Color.Hex("#3CC8C0")).Filled(FillMode.Clockwise, 0).Named("Ring");
        // The ring starts empty and is filled only by this event, so it changes when the slider
        // does.
        slider.Changed += value => ring.Fill = value;

        var fade = slider.Node.Add(new CanvasGroup());
        // The assignment inside the condition sets Interactable and also picks the opacity:
        // switching off locks the slider and fades it to 0.3, switching on frees it and brings it
        // back to 1.
        toggle.Changed += isOn => fade.FadeTo((fade.Interactable = isOn) ? 1 : 0.3f, 0.2f);
    }

    private static void AddCarousel(RectNode canvas)
    {
        // The mask takes the shape of the disc's picture, so the list inside it shows through a
        // round hole.
        var porthole = canvas.AddImage(Kit + "disc", Anchor.Top, new(0, -260), size: new(460)).With(new Mask { UsesPicture = true });
        var list = porthole.Node.AddSnapList(Axis.Horizontal, Anchor.Fill, spacing: 0);
        list.SideScale = 0.7f;
        foreach (var gift in new[] { "gift-pink", "gift-teal", "party-hat", "gift-violet", "cake" })
        {
            list.View.Content.AddIcon(Props + gift, new(220));
        }
    }

    private static void AddSteering(RectNode canvas)
    {
        var stick = canvas.AddJoystick(Kit + "ring", Kit + "round-violet", Anchor.Right, new(-220, -60));
        var ball = canvas.AddIcon(Props + "beach-ball", new(140), new(-420, -260), Anchor.TopRight).Named("Ball");
        ball.ShadowColor = Color.Black.WithAlpha(0.2f);
        ball.Node.Add(new Steered { Stick = stick });

        var turn = canvas.AddButton(Kit + "round-green", Anchor.Right, new(-480, -60), () => ball.Node.LocalAngle += 90);
        turn.Named("Turn").WithKeys(Key.Space).Node.AddIcon(Kit + "icon-replay", new(90), new(0, 4));
    }

    private static void AddShelf(RectNode canvas)
    {
        // The strip stretches along the bottom edge, so its width of -60 means 60 less than the
        // canvas, while 260 is a plain height.
        var shelf = canvas.AddImage(Kit + "strip", Anchor.BottomEdge, new(0, 150), size: new(-60, 260)).Node;
        var view = shelf.AddScrollList(Axis.Horizontal, Anchor.Fill, size: new(-80, -50)).Named("Shelf");
        view.AddScrollbar(Ink.WithAlpha(0.5f), thickness: 8);
        view.Node.Add(new PointerTrigger()).On(PointerEventKind.Exit, PullOut);
        foreach (var treat in Treats)
        {
            // The tile's name must be the picture's file name, because PullOut loads the treat by
            // it.
            view.Content.AddButton(Kit + "tile").Named(treat).Node.AddIcon(Props + treat, new(120));
        }
    }

    /// <summary>
    /// Goes by what was first pressed, not by what is under the pointer now. A drag that began
    /// between the tiles finds no Button and pulls nothing out. The tile itself stays on the shelf,
    /// so the same treat can be pulled out again.
    /// </summary>
    private static void PullOut(PointerEvent pointer)
    {
        if (pointer is { IsDragging: true, PressHit.Node: { } tile } && tile.Get<Button>() is not null)
        {
            var treat = Stage.ActiveScene.AddSprite(Props + tile.Name, order: 1).Named("Treat").Node;
            treat.AddCircleCollider(0.6f);
            // From here the drag's events go to Carried on the new sprite.
            pointer.HandDragTo(treat.Add(new Carried()).Node);
        }
    }

    private static void DrawOverlay(Gui gui)
    {
        var corner = new Rect(Screen.Width - 170, 10, 160, 36);
        gui.Label(corner, "<b>Time scale</b>");
        // The slider is given the present scale and returns the chosen one, so it must be stored
        // again at each draw. 0 halts scaled time and 2 doubles it.
        Clock.Scale = gui.Slider(corner with { Y = 42, Height = 24 }, Clock.Scale, 0, 2);
    }

    private sealed class Carried : Component, IDrag
    {
        public void OnDrag(PointerEvent pointer) => Node.Position2D = Camera.Main!.ScreenToWorld(pointer.Position);
    }

    private sealed class Steered : UiComponent
    {
        private const float Speed = 300;

        [Authored] public Joystick Stick { get; set; }

        /// <summary>
        /// Multiplying by the frame's time keeps the speed the same at any frame rate: a Direction
        /// of length 1 held for half a second moves the ball 150 units.
        /// </summary>
        protected override void OnUpdate() => RectNode.AnchoredPosition += Stick.Direction * Speed * Clock.DeltaTime;
    }
}
