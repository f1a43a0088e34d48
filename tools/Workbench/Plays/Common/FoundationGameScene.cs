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
        scene.AddPanning(kit.Camera, Rect.FromCenter(Vector2.Zero, new(Width, 2 * Camera.UsualSize)));
        var basket = scene.AddSprite(PropArt.Basket, at: new(3, -4)).Named("Basket").Scaled(1.5f).Node;
        scene.AddSprite(PropArt.Plate, at: new(12, -2.5f)).Scaled(3);
        var dust = scene.AddSprite(PropArt.Cookie, at: new(12, -2.4f), order: 1).Named("Crumbs").Scaled(1.6f).Node;
        scene.AddNode(new Rules
        {
            _basket = basket.AddBoxCollider(new(3, 4), trigger: true),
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
        [Authored] internal Collider _basket;
        [Authored] internal MouseDrag[] _fruit;
        [Authored] internal CleaningSprite _dust;
        [Authored] internal UIProgressbar _bar;
        [Authored] internal UIPanelBase[] _notices;
        private int _done;

        protected override void OnStart()
        {
            _bar.ShowProgressbar();
            _fruit.ForEach(fruit => fruit.OnDragEnd += Drop);
            _dust.OnCleaningEnd += Advance;
        }

        protected override void OnEnable() => MoveButtonOnRope.OnClick += Win;

        protected override void OnDisable() => MoveButtonOnRope.OnClick -= Win;

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.N))
                _notices[0].Show();
            if (Keyboard.WasPressed(Key.R))
                _notices[1].Show();
            if (!Mouse.IsHeld())
                return;
            _dust.pointToPaint.Position2D = Camera.Main!.ScreenToWorld(Mouse.Position);
            _dust.OnCreatedHole();
            CameraObserve.instance?.IsEnableMoving = _dust.WipedShare == 0;
        }

        private void Drop(MouseDrag fruit, IReadOnlyList<Collider> hits)
        {
            if (!hits.Contains(_basket))
                return;
            fruit.SetStay(true).SetEnableDisableDrag(false, isUseMouseUpEvents: false);
            Advance();
        }

        private void Advance()
        {
            _bar.SetValue(++_done / (_fruit.Length + 1f));
            if (_done > _fruit.Length)
                MoveButtonOnRope.Instance.ShowButton();
        }

        private void Win()
        {
            var level = int.Parse(LevelSaveManager.GetSelectedlevelData()?.Index ?? "1");
            LevelSaveManager.SaveWin(FoundationScene.Record, FoundationScene.Level(level), Stars.TwoStars);
            MoveButtonOnRope.Instance.HideButton();
            _bar.Hide();
            var panel = UIPanelWin.Instance.ShowPanel(() => SceneLoaderBase.SwitchToScene(FoundationScene.Name))
                .SetStarsAndCoinsAuto(Stars.TwoStars).SetRandomResultText(ResultTextType.Positive);
            panel.AddContentOnPanel<CrystalCountsWinPanel>()?.SetCountCrystals(_fruit.Length);
            panel.AddContentOnPanel<TimerWinPanelElement>()?.SetTime("0:42");
        }
    }
}
