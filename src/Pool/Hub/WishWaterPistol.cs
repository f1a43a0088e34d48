/*
 * Plays out one person's water pistol wish. IeLogic walks them to the way point, swaps their props
 * for the pistol, then waits on Shoot at each shooting position in turn before walking back. The
 * pistol on the floor and the jet's follower are shown in opposition, so one is hidden while the
 * other is in use. The normal ending and Interrupt both go through PutPistolBack, which leaves the
 * scene in the same state.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Pool.Hub;

/// <summary>Picks up a water pistol, squirts at a point from one place after another, and puts it back.</summary>
internal sealed class WishWaterPistol : SoloWish
{
    private const int Squirts = 7;
    private const float SquirtSeconds = 0.3f;

    [Authored] internal Node _wayPoint;
    [Authored] internal Node[] _shootingPositions = [];
    [Authored] internal PropsParams _waterPistolProps = new(PropsType.WaterPistol);
    [Authored] internal Vector2 _shootTargetPoint;
    [Authored] internal Node _gunOnFloor;
    /// <summary>Carries the jet, and follows the shooter's hand.</summary>
    [Authored] internal BoneFollower _boneFollowerGun;
    [Authored] internal ParticleEmitter _pFXShoot;

    protected override IEnumerator IeLogic()
    {
        yield return Wait.EndOfFrame;
        yield return WalkTo(_wayPoint);
        Clothes.RemoveAllProps();
        SetStance(true);
        Clothes.EquipProps(_waterPistolProps);
        // Hidden as soon as the hand holds the pistol, so that two are not seen at once.
        _gunOnFloor.Active = false;
        InitBoneFollower();
        foreach (var position in _shootingPositions)
        {
            yield return WalkTo(position);
            yield return Shoot();
        }

        yield return WalkTo(_wayPoint);
        SetStance(false);
        yield return Wait.Seconds(0.2f);
        PutPistolBack();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        SetStance(false);
        PutPistolBack();
    }

    private IEnumerator Shoot()
    {
        Movement.StopMovement();
        Movement.RefreshRotation(_shootTargetPoint.WithZ(0));
        Animations.Play(new AnimActivityPoolWaterPistolShoot(shootStand: Utils.RandomBool()));
        yield return Wait.Seconds(SquirtSeconds);
        // With the lead-in and the closing pause, one position takes 0.3 + 7 × 0.3 + 0.5 = 2.9
        // seconds.
        for (var i = 0; i < Squirts; i++)
        {
            _pFXShoot.Play();
            yield return Wait.Seconds(SquirtSeconds);
        }

        yield return Wait.Seconds(0.5f);
        SetStance(true);
    }

    private void SetStance(bool armed) => Animations.Play(new AnimActivityPoolWaterPistol(armed));

    private void InitBoneFollower()
    {
        _boneFollowerGun.Node.SetParent(Person.Node, keepWorldPose: false);
        (_boneFollowerGun.View, _boneFollowerGun.BoneName) = (Animations.Node.Require<ISkeletonView>(), CastBones.RightHand);
        _boneFollowerGun.Node.Active = true;
    }

    /// <summary>
    /// Sets fixed end states instead of toggling, so the result is the same whether or not
    /// InitBoneFollower has run.
    /// </summary>
    private void PutPistolBack()
    {
        Clothes.RemoveAllProps();
        (_gunOnFloor.Active, _boneFollowerGun.Node.Active) = (true, false);
        // Takes the follower off the person, who would otherwise carry it away from the wish.
        _boneFollowerGun.Node.SetParent(Node, keepWorldPose: false);
    }
}
