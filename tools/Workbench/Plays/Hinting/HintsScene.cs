/*
 * Compose builds the props and hands them to Lesson, whose routine Teach runs the steps in order.
 * Each step goes through Show, which publishes the hint and waits until the player's action stops
 * it. Plays follow along through Hint and IsLearnt.
 */
using ZideridVelora.Common.Sauce;
using ZideridVelora.Common.Spotlight;
using ZideridVelora.Common.Tutorials.Steps;

namespace Workbench.Plays.Hinting;

/// <summary>A short lesson led by the hand: press a button in the spotlight, grant a wish, pour sauce; then every gesture in turn.</summary>
[Scene(Name)]
internal sealed class HintsScene : SceneDefinition
{
    public const string Name = "Hints";

    /// <summary>
    /// Public because the play aims its pouring at the same point.
    /// </summary>
    public static readonly Vector2 Plate = new(3.5f, -2.4f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        scene.AddPicnic();
        scene.AddFader();
        var button = kit.Canvas.AddRoundButton(Icons.Play, at: new(0, 150), size: 200).Named("Start");
        button.Node.AddPulse();
        var plate = scene.AddNode("Plate", Plate);
        plate.AddSprite(PropArt.Plate, scale: 3.4f, order: 1);
        var jug = scene.AddSprite(PropArt.Jug, at: new(-1.5f, -3), order: 10).Named("Jug").Node;
        // Gives the bare sprite an area that a finger can take hold of.
        jug.AddCircleCollider(0.9f, trigger: true);
        scene.Add(new Lesson
        {
            _button = button,
            _glitter = button.RectNode.AddGlitterLap(),
            _wish = scene.AddCharacter(CharacterType.Orvina, new(-6, -4), scale: 0.9f).CloudWish,
            _jug = jug.AddDrag(),
            _spout = jug.AddNode(
                new LineDraw { _exampleSauseLine = SauceTemplates.Stroke(Palette.Pink, order: 5), _spawnPivot = plate }, new(0, -0.9f)),
            _confetti = kit.Canvas.AddGameOverParticles(),
        });
    }

    internal sealed class Lesson : Component
    {
        /// <summary>
        /// Total length of the drawn lines, in world units, needed to finish the pouring.
        /// </summary>
        private const float EnoughSauce = 4;

        [Authored] internal Button _button;
        [Authored] internal ParticleFromRect _glitter;
        [Authored] internal CloudWish _wish;
        [Authored] internal MouseDrag _jug;
        [Authored] internal LineDraw _spout;
        [Authored] internal GameOverParticles _confetti;

        /// <summary>
        /// Null until the first step begins, then replaced at each step; a change of this object is
        /// the sign that the step before is over.
        /// </summary>
        public FingerTutorial? Hint { get; private set; }

        public bool IsLearnt { get; private set; }

        protected override void OnStart() => StartRoutine(Teach());

        private static FingerTutorial AllGestures()
        {
            Vector3 middle = Vector3.Zero, left = new(-3, 1, 0), right = new(3, 2, 0);
            // Read from the enum, so each direction gets both a swipe and a point, and a direction
            // added later joins by itself.
            var directions = Enum.GetValues<Directions>();
            return new(
            [
                new Tap(middle), new Tap(middle, scaleWhileTap: true), new DoubleTap(middle), new TapNHold(middle, 1),
                new Drag([left, middle, right], 1, PathType.CatmullRom).SetLoops(2, LoopType.Yoyo), new DragNDrop(left, right, 1),
                new Swipe(left, right), new Swipe(right, left), new Swipe(middle, Vector3.UnitY), new Swipe(Vector3.UnitY, middle),
                .. directions.Select(direction => new Swipe(middle, direction)), .. directions.Select(direction => new Point(middle, direction)),
                new Twist(middle, RotationType.ClockWise), new Twist(middle, RotationType.CounterClockWise),
                new Zoom(middle, ZoomType.In), new Zoom(middle, ZoomType.Out), new Shake(middle), new Wipe(middle),
            ]);
        }

        private IEnumerator Teach()
        {
            _glitter.Animate();
            Fader.Instance?.SetVisibleMaskToPosition(_button.RectNode, 3.4f, MaskFormType.Hexagon);
            // The click itself ends the hint: Show passes in the hint's Stop, and this lambda
            // hooks it to the event.
            yield return Show(Hints.Tap(_button.Node), until: done => _button.Clicked += done);
            Fader.Instance?.UnFade();
            _button.Node.Active = false;

            _wish.InitItemInCloud(PropArt.IceCream).ShowCloud();
            yield return Show(Hints.Tap(_wish.WishItem.Node), until: done => _wish.OnCloudClicked += done);
            _wish.HideCloud();

            _spout.SetReadyToDraw();
            // The jug is tied to the spout only now, after the wish, so dragging it earlier draws
            // no sauce.
            _jug.OnDragStart += _ => _spout.MouseDragOnDragStart();
            _jug.OnDragEnd += (_, _) => _spout.MouseDragOnDragEnd();
            // Waits for the spout to start drawing, not merely for the jug to be touched.
            yield return Show(Hints.Drag(_jug.Node.Position2D, Plate), until: done => _spout.OnDragStart += done);
            // Lines add up, so two pours of 2.5 and 1.8 are enough together. The jug must also
            // have been let go, or the confetti would fly in the middle of a drag.
            yield return Wait.Until(() => _spout.SpanwedLines.Sum(line => line.CalculateLeght()) > EnoughSauce && !_jug.IsDraggingNow);
            _confetti.PlayParticle();
            // The routine ends here without waiting; IsLearnt turns true only when the last
            // gesture has played.
            Hint = AllGestures().OnComplete(() => IsLearnt = true).Play();
        }

        /// <summary>
        /// Expects a hint that is already playing, since the wait ends at once for one that isn't.
        /// The hint is published before the event is hooked up, so a play never sees an old hint
        /// for the current step.
        /// </summary>
        private IEnumerator Show(FingerTutorial hint, Action<Action> until)
        {
            Hint = hint;
            until(hint.Stop);
            yield return Wait.While(() => hint.IsPlaying);
        }
    }
}
