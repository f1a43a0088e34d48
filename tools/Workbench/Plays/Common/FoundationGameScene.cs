/*
 * Composes a small game of four steps, three fruits to drop in a basket and a plate to wipe, and
 * runs its rules. Compose builds the nodes and hands them to Rules. There, a fruit dropped on the
 * basket and the end of the cleaning both lead to Advance, which fills the bar and at the last
 * step shows the rope button. Pulling the rope leads to Win, which saves the result and opens the
 * win panel. Each frame, Rules also moves the cloth and decides whether the view may pan.
 */
using ZideridVelora.Common.Drawing;

namespace Workbench.Plays.Common;

/// <summary>A small game on the common pieces: fill the basket, pan to the plate, wipe it clean and pull the rope.</summary>
[Scene(Name)]
internal sealed class FoundationGameScene : SceneDefinition
{
    public const string Name = "FoundationGame";

    private const float Width = 36;

    private static readonly string[] Fruit = [PropArt.Apple, PropArt.Pear, PropArt.Strawberry];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(back: Scenes.MainMenu);
        scene.AddPicnic(Width);
        // The view can pan over the picnic's whole width, x -18 to 18, which brings in the plate
        // at x 12.
        scene.AddPanning(kit.Camera, Rect.FromCenter(Vector2.Zero, new(Width, 2 * Camera.UsualSize)));
        var basket = scene.AddSprite(PropArt.Basket, at: new(3, -4)).Named("Basket").Scaled(1.5f).Node;
        var plate = scene.AddSprite(PropArt.Plate, at: new(12, -2.5f)).Named("Plate").Scaled(3).Node;
        var dust = scene.AddSprite(PropArt.Cookie, at: new(12, -2.4f), order: 1).Named("Crumbs").Scaled(1.6f).Node;
        scene.AddNode(new Rules
        {
            _basket = basket.AddBoxCollider(new(3, 4), trigger: true),
            _plate = plate,
            _fruit = [.. Fruit.Select((picture, i) => AddFruit(scene, picture, new(-5 + 2 * i, -3)))],
            _dust = dust.Add(new CleaningSprite { _dustRender = dust.Require<SpriteRenderer>(), pointToPaint = scene.AddNode("Cloth") }),
            _bar = kit.Canvas.AddProgressBar(BarComposing.ThreeStars),
            _notices = [kit.Canvas.AddNotEnoughCoinsPanel(), kit.Canvas.AddRewardedPanel()],
        });
    }

    private static MouseDrag AddFruit(SceneBuilder scene, string picture, Vector2 at) =>
        scene.AddSprite(picture, at, order: 2).Node.AddCircleCollider(0.7f).Node.AddDrag();

    private sealed class Rules : Component
    {
        private const float IdleSeconds = 3;

        [Authored] internal Collider _basket;
        [Authored] internal Node _plate;
        [Authored] internal MouseDrag[] _fruit;
        [Authored] internal CleaningSprite _dust;
        [Authored] internal UIProgressbar _bar;
        [Authored] internal UIPanelBase[] _notices;
        /// <summary>
        /// Counts finished steps, fruits and wiping alike, in whichever order they come.
        /// </summary>
        private int _done;
        private float _idle;

        protected override void OnStart()
        {
            _bar.ShowProgressbar();
            _fruit.ForEach(fruit => fruit.OnDragEnd += Drop);
            _dust.OnCleaningEnd += Advance;
        }

        /// <summary>
        /// Static event, so it is taken and released with the component; a handler left behind
        /// would still run Win for a scene that has gone.
        /// </summary>
        protected override void OnEnable() => MoveButtonOnRope.OnClick += Win;

        protected override void OnDisable() => MoveButtonOnRope.OnClick -= Win;

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.N))
                _notices[0].Show();
            if (Keyboard.WasPressed(Key.R))
                _notices[1].Show();
            var held = Mouse.IsHeld();
            if (held)
            {
                // The cloth goes to the pointer first, so that the hole is made where the finger
                // is now.
                _dust.pointToPaint.Position2D = Camera.Main!.ScreenToWorld(Mouse.Position);
                _dust.OnCreatedHole();
            }

            // The view holds still under a finger that carries a fruit or wipes the plate, and pans for any other.
            var wiping = held && _dust.Node.IsActiveInHierarchy && _dust._dustRender.Bounds.Rect.Contains(_dust.pointToPaint.Position2D);
            CameraObserve.instance?.IsEnableMoving = !wiping && !_fruit.Any(fruit => fruit.IsDraggingNow);

            // Left alone a while with what comes next out of sight, the view goes over to it.
            _idle = held ? 0 : _idle + Clock.DeltaTime;
            if (_idle > IdleSeconds && NextThing() is { } next && !Camera.Main!.VisibleRect.Contains(next.Position2D))
            {
                CameraObserve.instance?.SetTarget(next);
                // Starts the count again, so the view is not sent off anew on every following
                // frame.
                _idle = 0;
            }
        }

        /// <summary>
        /// First a fruit not yet in the basket, then the plate while a step is missing. With three
        /// fruits in and the plate unwiped, _done is 3 and the plate is next; at 4 nothing is, and
        /// the view stays.
        /// </summary>
        private Node? NextThing() => _fruit.FirstOrDefault(fruit => !fruit.IsStay)?.Node ?? (_done <= _fruit.Length ? _plate : null);

        private void Drop(MouseDrag fruit, IReadOnlyList<Collider> hits)
        {
            // A fruit let go anywhere else counts for nothing and can be dragged again.
            if (!hits.Contains(_basket))
                return;
            // Marked as staying and locked before the step is counted, so the same fruit can't be
            // dropped twice and NextThing passes over it.
            fruit.SetStay(true).SetEnableDisableDrag(false, isUseMouseUpEvents: false);
            Advance();
        }

        /// <summary>
        /// One step of four: the bar goes 0.25, 0.5, 0.75, 1. The 1f keeps the division from being
        /// a whole-number one. The rope button appears only when _done reaches 4, one more than the
        /// fruits.
        /// </summary>
        private void Advance()
        {
            _bar.SetValue(++_done / (_fruit.Length + 1f));
            if (_done > _fruit.Length)
                MoveButtonOnRope.Instance.ShowButton();
        }

        private void Win()
        {
            // Without a selected level, as when the scene is opened directly, the win goes to
            // level 1.
            var level = int.Parse(LevelSaveManager.GetSelectedlevelData()?.Index ?? "1");
            LevelSaveManager.SaveWin(FoundationScene.Record, FoundationScene.Level(level), Stars.TwoStars);
            MoveButtonOnRope.Instance.HideButton();
            _bar.Hide();
            // The map is loaded from the panel's callback, after the win above has been saved.
            var panel = UIPanelWin.Instance.ShowPanel(() => SceneLoaderBase.SwitchToScene(FoundationScene.Name))
                .SetStarsAndCoinsAuto(Stars.TwoStars).SetRandomResultText(ResultTextType.Positive);
            panel.AddContentOnPanel<CrystalCountsWinPanel>()?.SetCountCrystals(_fruit.Length);
            panel.AddContentOnPanel<TimerWinPanelElement>()?.SetTime("0:42");
        }
    }
}
