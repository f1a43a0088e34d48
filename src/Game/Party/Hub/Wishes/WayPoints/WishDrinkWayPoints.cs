using ZideridVelora.Common.Routes;
using ZideridVelora.Party.Hub.Wishes.Items;

namespace ZideridVelora.Party.Hub.Wishes.WayPoints;

/// <summary>Follows the scene's waypoints to a bar, and drinks from a cup that is a prop while it is in the hand.</summary>
internal sealed class WishDrinkWayPoints : DrinkingWish
{
    [Authored] internal WayPoint _drinkPoint;
    [Authored] internal Node _cup;
    [Authored] internal PropsParams props = new(PropsType.Glass);

    protected override IEnumerator IeLogic()
    {
        yield return Movement.FollowWayPointsTo(_drinkPoint);
        Movement.RefreshRotation(_cup.Position);
        yield return Drink();
    }

    protected override IEnumerator Sip()
    {
        Movement.RefreshRotationLookAt(right: false);
        Clothes.EquipProps(props);
        _cup.Active = false;
        yield return Perform(AnimType.Drink);
        _cup.Active = true;
        Clothes.RemoveAllProps();
    }

    protected override void RestoreScene()
    {
        Log.Info(AbortLog);
        _cup.Active = true;
    }

    protected override void Interrupt(LocationPerson? aborter) => Clothes.RemoveAllProps();
}
