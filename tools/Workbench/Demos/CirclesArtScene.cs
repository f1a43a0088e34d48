/*
 * Lays out a boat game's pictures as three stations far apart in one world, with a screen overlay
 * for each. Compose builds the lane, the showroom and the map's backdrop, then the HUD, the
 * pickers and the level map on one shared canvas. It passes the camera and the three overlays to
 * Tour, which moves the camera by the clock and shows the overlay that belongs to the station.
 * Nothing here is played: scores, health and shots are fixed poses, and only drifting, bobbing and
 * swaying move. Depth in the lane comes from Order, which turns a height into a drawing order.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Rig;
using ZideridVelora.Common.Look;
using ZideridVelora.Pool.GetInCirclesSelection.Scene;

namespace Workbench.Demos;

/// <summary>
/// The pool's boat game laid out from its pictures: a stretch of the lane with the boat, its shots, circles, obstacles,
/// bonuses, clouds and the HUD; then the showroom where a boat and a water gun are picked; then the level map's backdrop.
/// The camera calls at a station every three seconds, so that <c>open CirclesArt --shot FILE --seconds N</c> photographs
/// one (the lane from 0 s, the showroom from 3 s, the map from 6 s).
/// </summary>
[Scene(Name)]
internal sealed class CirclesArtScene : SceneDefinition
{
    public const string Name = "CirclesArt";

    private const string Game = "Pool/GetInCircles/";
    private const string Boats = Game + "Boats/";
    private const string Weapons = Game + "Weapons/";
    private const string Enemies = Game + "Enemies/";
    private const string Obstacles = Game + "Obstacles/";
    private const string Golden = Obstacles + "Golden/";
    private const string Bonuses = Game + "Bonuses/";
    private const string Hud = Game + "UI/";
    private const string World = Game + "World/";
    private const string Selection = "Pool/GetInCirclesSelection/";

    // The lane: the far wall's water line, the near wall's, and the width of one repeat of its pictures.
    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Tile = 12.8f;

    // How large the rider and its boat are in the lane, and where the boat holds its gun (in the rider's frame).
    private const float RiderScale = 0.55f;
    private static readonly Vector2 WeaponHold = new(0.95f, 1.2f);

    /// <summary>
    /// The lane lies round the origin and its tiles are centred no further out than 25.6, so 200
    /// units keep the stations out of each other's view. Tour sends the camera to these same
    /// points.
    /// </summary>
    private static readonly Vector2 Showroom = new(200, 0);
    private static readonly Vector2 Map = new(400, 0);

    private static readonly string[] BoatNames = ["duck", "donut", "speedboat", "whale"];
    private static readonly string[] WeaponNames = ["water-pistol", "bubble-gun", "splash-cannon", "balloon-launcher"];

    /// <summary>
    /// With the walls at 3.3 and -4.3 this is -0.5.
    /// </summary>
    private static float WaterMiddle => (FarWall + NearWall) / 2;

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera();
        AddLane(scene);
        AddShowroom(scene);
        scene.AddScenery(World + "menu-backdrop", Map, order: SceneryOrder.Sky);
        var canvas = scene.AddCanvas().RectNode;
        var hud = AddHud(canvas);
        var pickers = AddPickers(canvas);
        var map = AddMap(canvas);
        // Tour needs all four nodes before its first update, so it is added last, once they exist.
        scene.Add(new Tour { _camera = camera.Node, _hud = hud, _pickers = pickers, _map = map });
    }

    private static void AddLane(SceneBuilder scene)
    {
        var lane = scene.AddNode("Lane");
        var water = lane.AddNode("Water", new(0, WaterMiddle));
        var shimmer = water.AddNode("Shimmer").Drifting(0.25f, Tile);
        // Five copies stand side by side at x = -25.6, -12.8, 0, 12.8 and 25.6. Water and shimmer
        // take y = 0 because their parent already sits at the water's middle, while the decks hang
        // on the lane itself and need the wall's height. The shimmer pictures share one drifting
        // parent, so they move as one sheet.
        for (var i = -2; i <= 2; i++)
        {
            water.AddScenery(World + "water", new(i * Tile, 0), order: SceneryOrder.Ground);
            shimmer.AddScenery(World + "shimmer", new(i * Tile, 0), order: SceneryOrder.Ground + 1);
            lane.AddScenery(World + "deck-far", new(i * Tile, FarWall), order: SceneryOrder.GroundCover);
            lane.AddScenery(World + "deck-near", new(i * Tile, NearWall), order: SceneryOrder.GroundCover);
        }

        AddObstacles(lane);
        AddCircles(lane);
        AddBonuses(lane);
        AddBoat(lane, new(-4.6f, -0.8f), "duck", "water-pistol", RiderScale, inWater: true);
        // Repeats the boat's position from the line above, so the two must be changed together.
        // The muzzle is an offset in the rider's frame and has to be scaled with it: (0.95 + 1.3,
        // 1.2 - 0.8) * 0.55 is about (1.24, 0.22), which puts it near (-3.36, -0.58).
        AddShots(lane, new Vector2(-4.6f, -0.8f) + (WeaponHold + new Vector2(1.3f, -0.8f)) * RiderScale);

        // Order 5 keeps the rope under whatever Order places, which starts at 20 at the far wall,
        // yet over the shadows at 1 and 2.
        lane.AddSprite(World + "finish-rope", new(10.5f, NearWall), order: 5);
        lane.AddSprite(World + "finish-flag", new(10.5f, NearWall - 0.2f), order: Order(NearWall) + 2, scale: 0.8f);

        var clouds = lane.AddNode("Clouds").Drifting(-0.4f, 2 * Tile);
        // The index picks the picture, cloud-1 to cloud-3. Clouds use 60, above the 50 that Order
        // gives at the near wall, so they pass over the boat and the obstacles. Their shadows lie
        // 2.4 lower at order 1, under them all.
        foreach (var (index, (x, y, scale)) in new[] { (-7f, 2.2f, 0.9f), (1.5f, 3.6f, 0.7f), (8f, 1.6f, 1f) }.Index())
        {
            clouds.AddSprite(World + "cloud-shadow", new(x + 0.3f, y - 2.4f), order: 1, scale: scale);
            clouds.AddSprite(World + $"cloud-{index + 1}", new(x, y), order: 60, scale: scale);
        }
    }

    private static void AddObstacles(Node lane)
    {
        // A buoy rising from the water, and a lane rope hanging from the far wall.
        AddFloating(lane, Obstacles + "buoy", new(-0.6f, 1.1f), Obstacles + "shadow-round", 0);
        // The rope is hung at the wall but sorted as if it stood two units below it, which gives
        // 28 instead of 20, so it covers things in the upper part of the lane.
        lane.AddSprite(Obstacles + "lane-rope", new(2.2f, FarWall - 0.1f), order: Order(FarWall - 2));
        AddFloating(lane, Obstacles + "crab", new(0.2f, -3f), Obstacles + "shadow-round", 0.05f);
        // One below the crab's own order, 44 against 45, so the ripple shows behind it.
        lane.AddSprite(Obstacles + "ripple", new(0.2f, -2.5f), order: Order(-3) - 1);
        AddFloating(lane, Golden + "bumper", new(4.4f, -1.4f), Obstacles + "shadow-round", 0);

        // A spinner of three noodles round its hub, with bubbles.
        var spinner = lane.AddNode("Spinner", new(6.8f, 1.2f)).Scaled(0.8f);
        // The blades point to 20, 140 and 260 degrees, each with a shadow turned by the same
        // angle. They share order 28, and the bubbles at 29 and the hub at 30 cover the place
        // where they meet.
        for (var blade = 0; blade < 3; blade++)
        {
            spinner.AddSprite(Obstacles + "shadow-bar", new(0.1f, -0.15f), order: 1).Node.Turned(20 + blade * 120);
            spinner.AddSprite(Obstacles + "spinner-blade", order: Order(1.2f)).Node.Turned(20 + blade * 120);
        }

        spinner.AddSprite(Obstacles + "hub-bubbles", order: Order(1.2f) + 1);
        spinner.AddSprite(Obstacles + "spinner-hub", order: Order(1.2f) + 2);

        // A hydrant on the near deck whose jet crosses the lane.
        var hydrant = lane.AddNode("Hydrant", new(2.6f, NearWall - 0.35f)).Scaled(0.8f);
        // Offsets here are in the hydrant's frame, which is scaled by 0.8, so 1.96 up is about
        // 1.57 in the lane. The stream is one order behind the foam and two behind the hydrant,
        // which hides its lower end.
        hydrant.AddSprite(Obstacles + "water-stream", new(0, 1.96f), order: Order(NearWall) - 1).Node.Scaled(1, 0.9f);
        hydrant.AddSprite(Obstacles + "stream-foam", new(0, 1.96f + 2.7f), order: Order(NearWall)).Node.Bobbing(0.05f, 0.04f, 0.8f);
        hydrant.AddSprite(Obstacles + "hydrant", order: Order(NearWall) + 1);

        // A gate that swings on its post.
        var gate = lane.AddNode("Gate", new(8.6f, -2.6f));
        gate.AddSprite(Obstacles + "shadow-bar", new(0.1f, -0.2f), order: 1).Node.Turned(-20);
        // The post comes one order above the bar, so it covers the end the bar swings on.
        gate.AddSprite(Obstacles + "gate-bar", new(0, 0.3f), order: Order(-2.6f)).Node.Turned(-20).Swaying(25, 3);
        gate.AddSprite(Obstacles + "gate-post", order: Order(-2.6f) + 1);
    }

    private static void AddCircles(Node lane)
    {
        (string Picture, Vector2 At)[] circles =
            [("beach-ball", new(-1.8f, -1.4f)), ("swim-ring", new(2.6f, 0.3f)), ("star-ball", new(5.4f, -3.2f)), ("dotty-ball", new(-7f, 1.2f))];
        foreach (var (picture, at) in circles)
        {
            // AddFloating returns the picture and not its shadow, so the ball bobs while its
            // shadow stays still on the water.
            var circle = AddFloating(lane, Enemies + picture, at, Enemies + "circle-shadow", 0.5f);
            circle.Bobbing(0.04f, 0.06f, 2.2f);
            lane.AddSprite(Enemies + "trail-ripple", at + new Vector2(0.9f, -0.55f), order: 1);
        }

        // One has just been hit: its health shows over it.
        var bar = lane.AddNode("Health", new(-1.8f - 0.52f, -0.55f));
        bar.AddSprite(Hud + "health-frame", new(0.52f, 0), order: 70);
        // Scaling the width alone to 0.6 shows the health as partly gone.
        bar.AddSprite(Hud + "health-fill", new(0.05f, 0), order: 71).Node.Scaled(0.6f, 1);
        lane.AddSprite(Weapons + "hit-splash", new(-2.1f, -1.2f), order: 72, scale: 0.8f);
    }

    private static void AddBonuses(Node lane)
    {
        (string Picture, Vector2 At)[] bonuses =
            [("coin", new(-6f, -2.6f)), ("triple-shot", new(3.6f, -2.2f)), ("magnet", new(-1.4f, -3.4f)), ("extra-time", new(9f, 0.2f))];
        foreach (var (picture, at) in bonuses)
        {
            // Same arrangement as the circles: the bonus bobs over a shadow that stays put. The
            // glint is a separate sprite on the lane, so it does not bob along.
            AddFloating(lane, Bonuses + picture, at, Bonuses + "bonus-shadow", 0.45f).Bobbing(0, 0.08f, 1.6f);
            lane.AddSprite(Bonuses + "glint", at + new Vector2(0.38f, 0.36f), order: 75, scale: 0.8f);
        }
    }

    private static void AddShots(Node lane, Vector2 muzzle)
    {
        for (var i = 0; i < 3; i++)
        {
            // The drops fly level at 0.9, 2.0 and 3.1 past the muzzle, and the rings further down
            // mark where an earlier one sank, at 4.8.
            var at = muzzle + new Vector2(0.9f + i * 1.1f, 0);
            lane.AddSprite(Weapons + "projectile-shadow", at - new Vector2(0, 0.35f), order: 2);
            lane.AddSprite(Weapons + "water-drop", at, order: 80);
        }

        lane.AddSprite(Weapons + "sink-rings", muzzle + new Vector2(4.8f, -0.3f), order: 2);
    }

    /// <summary>The rider in its boat with its gun: the boat's back, the rider, the boat's front, the gun.</summary>
    private static Node AddBoat(Node parent, Vector2 at, string boat, string weapon, float scale, bool inWater)
    {
        // The parts are sorted round the boat's height so that the rider sits inside the hull. At
        // y = -0.8 the order is 36: back 34, rider 35, front 37, gun 38, drop 39. The rider must
        // stay between back and front.
        var order = Order(at.Y);
        var root = parent.AddNode("Rider", at).Scaled(scale);
        // On the water the boat gets a wake and a water shadow, in the showroom a floor shadow;
        // these lie at order 1, under every part of the boat.
        if (inWater)
        {
            root.AddSprite(Boats + "wake", new(-1.5f, 0.1f), order: 1);
            root.AddSprite(Boats + "shadow-water", new(0, 0.05f), order: 1);
        }
        else
        {
            root.AddSprite(Boats + "shadow-floor", order: 1);
        }

        root.AddSprite(Boats + $"{boat}-back", order: order - 2);
        root.AddFigure(CastLook.Of(CharacterType.Orvina), order: order - 1);
        root.AddSprite(Boats + $"{boat}-front", order: order + 1);
        root.AddSprite(Weapons + weapon, WeaponHold, order: order + 2);
        root.AddSprite(Boats + "drop", new(2.2f, 0.5f), order: order + 3).Node.Bobbing(0.05f, 0.15f, 0.7f);
        return root;
    }

    private static SpriteRenderer AddFloating(Node parent, string picture, Vector2 at, string shadow, float shadowDepth)
    {
        // The shadow goes to order 1, while Order gives at least 20 for anything at or below the
        // far wall, so shadows stay under all floating things. A depth of 0 puts the shadow at the
        // picture's own point.
        parent.AddSprite(shadow, at - new Vector2(0, shadowDepth), order: 1);
        return parent.AddSprite(picture, at, order: Order(at.Y));
    }

    // Lower on the screen is nearer, so it is drawn over what is higher.
    private static int Order(float y) => 20 + (int)((FarWall - y) * 4);

    private static void AddShowroom(SceneBuilder scene)
    {
        var room = scene.AddNode("Showroom", Showroom);
        room.AddBoathouse();
        room.AddSprite(Selection + "water-stage", new(-3.6f, -2.6f), order: 1).Node.Bobbing(0, 0.04f, 3);
        // This boat and gun are the ones that AddPickers marks as selected, so a change here needs
        // the matching index there. Positions are relative to the room, whose node stands at x =
        // 200.
        AddBoat(room, new(-3.6f, -2.8f), "speedboat", "bubble-gun", 1, inWater: false);
        room.AddSprite(Selection + "sparkle", new(-1.6f, 0.6f), order: 90).Node.Bobbing(0.1f, 0.2f, 1.4f);
        room.AddSprite(Selection + "sparkle", new(-5.8f, 0.2f), order: 90, scale: 0.7f).Node.Bobbing(0.1f, 0.2f, 1.9f);
    }

    private static Node AddHud(RectNode canvas)
    {
        // One parent holds the whole overlay, so Tour can show or hide it with a single switch.
        // The score, the clock and the fills are fixed sample values.
        var hud = canvas.AddRect("Lane HUD", Anchor.Fill);
        var score = hud.AddImage(Hud + "score-board", Anchor.TopLeft, new(440, -96), new(380, 120)).RectNode;
        score.AddImage(Hud + "target", Anchor.Left, new(58, 0), new(96));
        score.AddText("120", TextStyles.Number, new(220, 90), at: new(40, 0));
        hud.AddFillBar(Tone.Pink, Anchor.Top, new(0, -96), width: 560, fill: 0.55f);
        hud.AddCounter(UiArt.Clock, "0:42", Anchor.TopRight, new(-170, -96));
        string[] running = ["icon-triple-shot", "icon-fast"];
        foreach (var (index, icon) in running.Index())
        {
            // The two slots stand at x = 100 and 240, and their clockwise fills are 0.35 and 0.75,
            // to show the ring at different stages.
            var slot = hud.AddImage(Hud + "bonus-slot", Anchor.TopLeft, new(100 + index * 140, -240), new(124)).RectNode;
            slot.AddImage(Hud + "bonus-fill", Anchor.Fill).Filled(FillMode.Clockwise, 0.35f + 0.4f * index);
            slot.AddImage(Bonuses + icon, size: new(104));
        }

        hud.AddImage(Hud + "button-up", Anchor.BottomLeft, new(170, 400), new(224, 232));
        hud.AddImage(Hud + "button-down", Anchor.BottomLeft, new(170, 150), new(224, 232));
        hud.AddImage(Hud + "score-spark", Anchor.TopLeft, new(700, -260), new(44));
        return hud;
    }

    private static Node AddPickers(RectNode canvas)
    {
        var pickers = canvas.AddRect("Pickers", Anchor.Fill);
        // The numbers 2 and 1 are indices into BoatNames and WeaponNames, here "speedboat" and
        // "bubble-gun", followed by the height of the row.
        AddRow(pickers, Selection + "row-boats", BoatNames.Select(name => Boats + $"{name}-icon"), 2, 200);
        AddRow(pickers, Selection + "row-weapons", WeaponNames.Select(name => Weapons + $"{name}-icon"), 1, -60);
        pickers.AddRoundButton(Icons.Play, Tone.Green, Anchor.BottomRight, new(-170, 170));
        // Starts hidden, since the tour begins at the lane; Tour switches it on at the second
        // station.
        return pickers.Inactive();
    }

    private static void AddRow(RectNode parent, string heading, IEnumerable<string> pictures, int selected, float y)
    {
        parent.AddImage(heading, Anchor.Right, new(-1010, y), new(128));
        foreach (var (index, picture) in pictures.Index())
        {
            var face = index == selected ? "pick-selected" : "pick";
            // Offsets count from the right edge, so they are negative: four tiles stand at -840,
            // -615, -390 and -165, with the heading left of them at -1010. A fifth would land at
            // 60, beyond the edge.
            var tile = parent.AddImage(Selection + face, Anchor.Right, new(-840 + index * 225, y), new(208, 216)).RectNode;
            tile.AddImage(picture, at: new(0, 4), size: new(190, 142));
        }
    }

    // Eight levels on the map's page: two done, the next, and the rest closed.
    private static Node AddMap(RectNode canvas)
    {
        var page = canvas.AddRect("Level map", Anchor.Fill);
        for (var index = 0; index < 8; index++)
        {
            var look = index < 2 ? "level-completed" : index == 2 ? "level-next" : "level-closed";
            // Four columns and two rows, from the remainder and the whole part of index / 4. Index
            // 5 is column 1 of row 1, so it stands at (-160, -160).
            var face = page.AddImage(Hud + look, at: new(-480 + index % 4 * 320, 170 - index / 4 * 330), size: new(220, 224)).RectNode;
            // A closed level shows neither number nor stars; indices 3 to 7 stop here.
            if (look == "level-closed")
                continue;
            var style = TextStyles.Outlined(Tone.Violet, 84) with { Wraps = false, Color = Color.White };
            face.AddText($"{index + 1}", style, new(140, 110), at: new(0, 6));
            for (var star = 0; star < 3; star++)
            {
                // The stars stand at x = -62, 0 and 62, with the middle one 10 lower, which makes
                // a shallow curve under the number.
                face.AddStar(64, new((star - 1) * 62, star == 1 ? -118 : -108));
            }
        }

        return page.Inactive();
    }

    private sealed class Tour : Component
    {
        private const float StationSeconds = 3;

        /// <summary>
        /// Compose fills these four in when it creates the component, and OnUpdate uses them
        /// without a check.
        /// </summary>
        [Authored] internal Node _camera;
        [Authored] internal Node _hud;
        [Authored] internal Node _pickers;
        [Authored] internal Node _map;

        protected override void OnUpdate()
        {
            // The cast drops the fraction and the remainder starts the round again: 7.5 s gives 2,
            // the map, and 9 s gives 0, the lane.
            var station = (int)(Clock.Time / StationSeconds) % 3;
            _camera.LocalPosition2D = station switch { 0 => Vector2.Zero, 1 => Showroom, _ => Map };
            // The station is 0, 1 or 2, so exactly one overlay is active after these three lines.
            _hud.Active = station == 0;
            _pickers.Active = station == 1;
            _map.Active = station == 2;
        }
    }
}
