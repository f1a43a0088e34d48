/*
 * Drives the cast scene by keys and reads the results from the figures' skeletons and animation
 * states, mostly from the second figure.
 */
using Workbench.Demos;
using ZideridVelora.Characters.Animations;

namespace Workbench.Plays.Tour;

/// <summary>The cast walks, talks, changes clothes, cheers and dances.</summary>
internal sealed class CastPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(CastScene.Name);
        var figures = player.Find<CastScene.Director>().Figures;
        var girl = figures[1];

        player.Step("Walk");
        player.Press(Key.W);
        player.WaitUntil(() => girl.Animations.MovementInput > 0.95f);
        player.Shot("walking");
        // Waits for rest, so that the walk doesn't run on into the talking step.
        player.WaitUntil(() => girl.Animations.MovementInput < 0.01f);

        player.Step("Talk");
        player.KeyDown(Key.T);
        player.WaitUntil(() => girl.Skeleton.FindSlot("mouth")!.AttachmentName == "oh");
        // The key is still down here, so the picture shows the mouth in speech.
        player.Shot("talking");
        player.KeyUp(Key.T);

        player.Step("Change clothes and cheer");
        var before = girl.Skeleton.Skin!.Name;
        player.Press(Key.C);
        player.Press(Key.J);
        player.Wait(0.5f);
        player.Expect(girl.Skeleton.Skin!.Name != before);
        // All figures must have left the movement state, so the cheer has to outlast the half
        // second waited above.
        player.Expect(figures.TrueForAll(figure => figure.Animations.Animator.State.Name != AnimatorParameters.Movement));

        player.Step("Dance");
        player.Press(Key.D);
        player.Wait(6);
        player.Expect(girl.Animations.Animator.State.Name.StartsWith("dance", StringComparison.Ordinal));
    }
}
