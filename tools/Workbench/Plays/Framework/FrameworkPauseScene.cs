/*
 * Sets up a pause button, a pause panel and a way home beside a ball that never rests. The ball
 * shows whether a pause really stops tweens.
 */
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.ServiceScreens;
using ZMR.Views;

namespace Workbench.Plays.Framework;

/// <summary>A scene with the pause panel, and a ball whose tween would run on if only the clock were stopped.</summary>
[Scene(Name)]
internal sealed class FrameworkPauseScene : SceneDefinition
{
    public const string Name = "FrameworkPause";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddBeach();
        // Starts where the tween starts, so the ball doesn't jump on its first frame.
        scene.AddSprite(PropArt.BeachBall, at: new(-7, -3)).With(new RollingBall());
        var canvas = scene.AddCanvas().RectNode;
        canvas.AddCornerButton(Icons.Home, Tone.Orange, Anchor.TopLeft).Named("Home")
            .With(new GoToSceneButton { safeTarget = FrameworkCoreScene.Name });
        canvas.AddCornerButton(Icons.Pause, Tone.Violet, Anchor.TopRight).Named("Pause").With(new PauseToggleButton());
        canvas.AddPausePanel();
    }

    internal sealed class RollingBall : Component
    {
        /// <summary>
        /// Rolls from -7 to 7 in four seconds and back again. Unscaled keeps it running at a clock
        /// scale of 0, so the pause has to stop the tween itself.
        /// </summary>
        protected override void OnStart() => Tween.To(-7, 7, 4, x => Node.Position2D = new(x, -3)).Unscaled().Yoyo().OwnedBy(this);
    }
}
