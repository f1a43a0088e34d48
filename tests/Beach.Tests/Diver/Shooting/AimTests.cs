/*
 * Composes the aim into a scene and follows it through beaming in, a shot and beaming out. Each
 * check reads the picture, its material effects and the animator state together through Looks, so
 * a mismatch between them shows. The constructor steps once after composing, so tests begin with
 * the aim started and hidden.
 */
using ZideridVelora.Beach.Diver.Shooting.Scene;
using AimMark = ZideridVelora.Beach.Diver.Shooting.Aim.Aim;

namespace ZideridVelora.Beach.Tests.Diver.Shooting;

public sealed class AimTests : EngineTest
{
    private readonly AimMark _aim;
    private readonly SpriteRenderer _picture;
    private readonly Animator _animator;

    public AimTests()
    {
        AimMark aim = null!;
        Compose(scene => aim = scene.AddAim());
        Step();
        (_aim, _picture, _animator) = (aim, aim.Node.GetInChildren<SpriteRenderer>(includeInactive: true)!, aim.Node.Require<Animator>());
    }

    /// <summary>
    /// Beaming needs both effects on at once; one left on alone would read as false.
    /// </summary>
    private (bool Shown, bool Beaming, string State) Looks =>
        (_picture.Enabled, _picture.Material.IsEnabled(Effects.Fade) && _picture.Material.IsEnabled(Effects.Pinch), _animator.State.Name);

    [Fact]
    public void The_aim_starts_hidden_beams_in_over_its_target_and_goes_after_a_shot()
    {
        Assert.Equal((false, false, "Hidden"), Looks);
        _aim.MoveAim(new(3, -2, 0));
        _aim.EnableAim(true);
        Run(0.6f);
        Assert.Equal((true, true, "Shown"), Looks);
        Assert.Equal(new Vector3(3, -2, 0), _aim.Node.Position);

        _aim.ResponseToShooting();
        Run(0.5f);
        // The throb may be above or below full size at this moment, so a difference of over 1%
        // either way counts.
        Assert.True(_picture.Node.LocalScale.X > 1.01f || _picture.Node.LocalScale.X < 0.99f, "the aim should throb as the shot leaves");
        Run(1);
        Assert.Equal((false, false, "Hidden"), Looks);
        Assert.False(_aim.IsVisible);
    }

    [Fact]
    public void An_aim_asked_back_while_it_beams_out_beams_in_again()
    {
        _aim.EnableAim(true);
        Run(0.6f);
        _aim.EnableAim(false);
        // Three frames put the request in the middle of the beam-out; the full second after it
        // would reveal a late hide from the dropped one.
        Step(3);
        _aim.EnableAim(true);
        Run(1);
        Assert.Equal((true, true, "Shown"), Looks);
    }
}
