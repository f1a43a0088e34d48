/*
 * Splits a doze into LieDown and DozeAndGetUp, so that a subclass can use the time that lying down
 * takes. LeaveSunbed undoes the parent and the look, and a subclass that changed more extends it.
 */
namespace ZideridVelora.Party.Hub.Wishes.Seats;

/// <summary>A wish that is a doze on a sunbed.</summary>
internal abstract class SunbedWish : SoloWish
{
    private const int LyingOrder = 20;

    [Authored] internal Node _sunbed;
    [Authored] internal bool _directionRight;

    /// <summary>Returns how long lying down takes.</summary>
    protected float LieDown()
    {
        Movement.RefreshRotationLookAt(_directionRight);
        Person.Node.SetParent(_sunbed);
        SortAt(LyingOrder);
        return Animations.PlayAnimation(AnimType.sunbed_start);
    }

    protected IEnumerator DozeAndGetUp(float risingSeconds)
    {
        // Counted from the call, so it includes lying down if the caller didn't wait for that.
        yield return Linger(10, 20);
        Animations.PlayAnimation(AnimType.sunbed_stop);
        Clothes.RemoveAllProps();
        yield return Wait.Seconds(risingSeconds);
        LeaveSunbed();
    }

    protected virtual void LeaveSunbed()
    {
        Person.Node.SetParent(null);
        RestoreLook();
    }
}
