/*
 * Scripts the pouring motion of the ingredients that are carried whole. UsingAnim in the base
 * class starts Pour once, and completion is announced when the routine runs out, so each Pour ends
 * by waiting for the move back. A tween that is yielded holds the script, while one that is only
 * started runs beside the next steps. Positions are local to the ingredient's parent.
 */
namespace ZideridVelora.Party.Cake.Ingredients;

/// <summary>Salt, shaken over the bowl.</summary>
internal sealed class SaltIngradient : DropIngradient
{
    [Authored] internal ParticleEmitter _particle;

    protected override IEnumerator Pour()
    {
        MoveTo(-10, 4, ApproachSeconds);
        // The move and the turn both take ApproachSeconds, so waiting for the turn covers the move
        // as well.
        yield return TurnTo(-145);
        _particle.Play();
        Play("SoundSalt", 0.6f);
        After(0.6f, () => _particle.Stop());
        Node.ShakePosition(new Vector3(0.75f, 0.75f, 0), 0.9f, vibrato: 5, randomness: 90, fadeOut: true).OwnedBy(this);
        // The fill lasts 1 second, longer than the 0.6 seconds of falling salt and the 0.9 seconds
        // of shaking.
        yield return FillPlate(1);
        TurnTo(0);
        yield return MoveTo(-1.12f, 1.21f, ApproachSeconds);
    }
}

/// <summary>A bottle of milk, which fills the bowl.</summary>
internal sealed class MilkIngradient : DropIngradient
{
    private const float RiseSeconds = 2.15f;

    [Authored] internal SkeletonAnimation _spine;
    [Authored] internal SortingGroup _group;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must follow the base call, which sets the scale to 0. The milk therefore starts at 0.9
        // and is not grown from nothing.
        _onPlate.SetLocalScale(0.9f);
    }

    protected override IEnumerator Pour()
    {
        yield return MoveTo(-8.5f, 2, ApproachSeconds);
        _spine.Play("milk");
        After(0.2f, () => Play("Water", 0.6f));
        // Goes from 100 down to 45 for the pour, so that the bottle is drawn behind the bowl's
        // front, and back to CarriedOrder before it leaves.
        _group.SortingOrder = InBowlOrder;
        MoveTo(-5.5f, 6.5f, ApproachSeconds);
        FillPlate(RiseSeconds);
        yield return Wait.RealSeconds(1);
        _onPlate.ScaleTo(1.19f, 2).Eased(Ease.Linear).OwnedBy(this);
        yield return _onPlate.LocalMoveYTo(1.6f, RiseSeconds).OwnedBy(this);
        AudioController.StopSound("Water");
        _group.SortingOrder = CarriedOrder;
        yield return MoveTo(0.3f, -0.42f, ReturnSeconds);
    }
}

/// <summary>A dash of oil.</summary>
internal sealed class OilIngradient : DropIngradient
{
    [Authored] internal SkeletonAnimation _spine;
    [Authored] internal ParticleEmitter _particles;

    protected override IEnumerator Pour()
    {
        yield return MoveTo(-14, 12, ApproachSeconds);
        _spine.Play("oil");
        yield return Wait.RealSeconds(0.6f);
        _particles.Play();
        Play("Water", 0.6f);
        FillPlate(0.8f);
        // The two waits around the stop make 0.5 + 0.55 = 1.05 seconds, which outlasts the 0.8
        // second fill before the bottle goes back.
        yield return Wait.RealSeconds(0.5f);
        AudioController.StopSound("Water");
        _particles.Stop();
        yield return Wait.RealSeconds(0.55f);
        yield return MoveTo(0.2f, -0.17f, ReturnSeconds);
    }
}

/// <summary>An egg, cracked over the bowl.</summary>
internal sealed class EggIngradient : DropIngradient
{
    [Authored] internal SkeletonAnimation _spine;
    [Authored] internal ParticleEmitter _particles;

    protected override IEnumerator Pour()
    {
        TurnTo(0);
        yield return MoveTo(-9.25f, 4, ApproachSeconds);
        Play("SoudEge", 0.6f);
        _spine.Play("egg");
        yield return Wait.RealSeconds(1.06f);
        _particles.Play();
        FillPlate(0.15f);
        // The 0.15 second fill is still running when the egg turns back, but ends well within the
        // 0.75 second return.
        yield return Wait.RealSeconds(0.04f);
        yield return MoveTo(0.2f, -0.5f, ReturnSeconds);
    }
}

/// <summary>A pat of butter on a knife, which greases the tin.</summary>
internal sealed class ButterIngradient : DropIngradient
{
    [Authored] internal Node _spoonInner;

    protected override IEnumerator Pour()
    {
        yield return MoveTo(-10.65531f, 1.55f, ApproachSeconds);
        // The butter on the knife shrinks over the same 0.5 seconds in which the plate's share
        // grows, so one wait covers both.
        _spoonInner.ScaleTo(0, 0.5f).OwnedBy(this);
        Play("Knife", 0.5f);
        yield return FillPlate(0.5f);
        yield return MoveTo(0.934f, -0.531f, ReturnSeconds);
    }
}
