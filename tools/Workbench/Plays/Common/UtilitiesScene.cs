/*
 * Lays out the stage that UtilitiesPlay drives: ball, rope, dust and picture in the world, then a
 * canvas with the endless list, the start timer and a row of buttons. The play taps the buttons by
 * the names given here, so a renamed button breaks it. Composing only wires up the mask and the
 * painting; the nested Starter sets them going once the scene starts.
 */
using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Common.Lines;
using ZideridVelora.Common.Reveal;
using ZideridVelora.Common.Scrolling;

namespace Workbench.Plays.Common;

/// <summary>The shared components that can be seen or touched, side by side.</summary>
[Scene(Name)]
internal sealed class UtilitiesScene : SceneDefinition
{
    public const string Name = "Utilities";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddBeach();
        scene.AddScenery(SceneryArt.PalmCrown, new(-1, 5)).Node.AddWind();
        scene.AddSprite(PropArt.BeachBall, new(-1, -4)).Touchable(jumps: true);
        AddRope(scene);
        AddReveals(scene);
        var canvas = scene.AddCanvas().RectNode;
        AddEndlessList(canvas);
        var timer = canvas.AddBallGameStartTimer();
        // Made before the buttons, because countdown.Activate is bound to this object while the
        // Count button is being built.
        var countdown = scene.AddCountdown();
        var buttons = canvas.AddRow(30, Anchor.BottomRight, new(-510, 110), new(960, 160));
        buttons.AddRoundButton(Icons.Clock, onClick: countdown.Activate).Named("Count").With(new PulsePauseManager());
        buttons.AddRoundButton(Icons.Play, Tone.Blue, onClick: () => timer.Animate(null)).Named("Kick off").With(new ShineForUIElements());
        // Instance is read on the click and not while composing, so the fade can be added further
        // down.
        buttons.AddRoundButton(Icons.Replay, Tone.Violet, onClick: () => FakeFade.Instance.DoFade(null, 1)).Named("Fade");
        // Clear and Skip are given no click handler; what they do is left to the components
        // attached to them.
        buttons.AddRoundButton(Icons.Delete, Tone.Pink).Named("Clear").With(new DebugButtonClearPrefsAndReload()).With(new DisableOnNonDebugMode());
        buttons.AddRoundButton(Icons.Skip, Tone.Orange).Named("Skip").With(new UIButtonGoToSceneFromSO());
        canvas.AddHiddenMenuCorner();
        canvas.AddFakeFade();
    }

    private static void AddRope(SceneBuilder scene)
    {
        // The static hook holds the rope's upper end. It shares the point (-4, 5.4) with the rope
        // line below, so the two have to be moved together.
        var hook = scene.AddNode("Hook", new(-4, 5.4f)).AddBody();
        hook.Kind = BodyKind.Static;
        var load = scene.AddSprite(PropArt.Pineapple, new(-1.5f, 2), order: 1).Node.AddBody();
        scene.AddRopeLine(new(-4, 5.4f))
            .With(new Rope2D { _startRigidbody = hook, _endRigidbody = load, _spawnPointsOnAwake = true, _ropeStrength = 4 });
    }

    private static void AddReveals(SceneBuilder scene)
    {
        scene.AddSprite(PropArt.GiftPink, new(2, -1));
        var dust = scene.AddDustPatch(new(2, 0), order: 1);
        var picture = scene.AddSprite(PropArt.Donut, new(5.5f, 0)).Scaled(2);
        // Sized from the picture's own bounds, so the collider follows if the art is swapped for
        // another.
        picture.Node.AddBoxCollider(picture.LocalBounds.Size);
        // Painting with a clear colour wipes the picture out instead of colouring it in.
        var paint = picture.Node.Add(new PaintingTexture { radius = 20, paintColor = Color.Clear, percent = 0.1f });
        scene.Add(new Starter { _dust = dust, _paint = paint });
    }

    private static void AddEndlessList(RectNode canvas)
    {
        var list = canvas.AddScrollView(Axis.Vertical, Anchor.Left, new(140, 0), new(240, 760)).With(new InfiniteScroll());
        list.Content.Add(new InfiniteScrollContent { Vertical = true });
        // The play drags the child at index 3 to index 0, so at least four tiles are needed here.
        foreach (var treat in new[] { PropArt.Apple, PropArt.Candy, PropArt.Cookie, PropArt.Lemon, PropArt.Kiwi, PropArt.Plum })
            list.Content.AddTile(treat, anchor: Anchor.Top);
    }

    private sealed class Starter : Component
    {
        [Authored] internal MaskAlpha _dust;
        [Authored] internal PaintingTexture _paint;

        /// <summary>
        /// The texture is created before painting on it starts. Both fields must be set by then,
        /// which AddReveals does as it constructs the component.
        /// </summary>
        protected override void OnStart()
        {
            _dust.StartMask();
            _paint.CreateNewTexture();
            _paint.StartPainting();
        }
    }
}
