/*
 * Places the person on the sunbed after the walk, with navigation off, and leaves the doze to
 * SunbedWish. LeaveSunbed gives navigation back, at the end as on an abort.
 */
namespace ZideridVelora.Party.Hub.Wishes.Seats;

/// <summary>Walks round the obstacles to a sunbed, and dozes on it.</summary>
internal sealed class WishSunbed : SunbedWish
{
    [Authored] internal Node _wayPoint;

    protected override IEnumerator IeLogic()
    {
        yield return Wait.EndOfFrame;
        yield return WalkTo(_wayPoint);
        // Frozen before the move onto the sunbed, so the size stays that of the way point.
        FreezeScale();
        Movement.StopMovement();
        Person.SetNavigating(false);
        var fit = _sunbed.Get<CustomCharPositionsHolder>()?.GetCustomPosition(Character.CharacterType, Character.CharacterGenderType);
        Person.Node.Position = _sunbed.Position + fit.GetValueOrDefault();
        // LieDown runs at once, as an argument, and its result delays the creak.
        CallLater(BeachMainLocationSoundManager.PlaySunbedActivitySound, LieDown(), realTime: true);
        yield return DozeAndGetUp(risingSeconds: 1);
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        Halt();
        LeaveSunbed();
    }

    protected override void LeaveSunbed()
    {
        base.LeaveSunbed();
        Person.SetNavigating(true);
    }
}
