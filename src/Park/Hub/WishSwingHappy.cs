/*
 * Seats a guest in the swing boat by parenting them to its seat, and tells the rotor when they get
 * on and off so that its passenger count balances.
 */
namespace ZideridVelora.Park.Hub;

/// <summary>Rides the swing boat.</summary>
internal sealed class WishSwingHappy() : RideWish(AnimType.Activity_horseSit)
{
    [Authored] internal Node _sitPoint;
    [Authored] internal CarouselRotor _carouselRotor;

    protected override void GetOn()
    {
        FreezeScale();
        SortAt(0);
        // Parent first: the zero pose below is relative to the seat.
        Person.Node.SetParent(_sitPoint);
        (Person.Node.LocalPosition, Person.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _carouselRotor.OnAttractionHasANewPassenger(true);
    }

    protected override void GetOff() => _carouselRotor.OnAttractionHasANewPassenger(false);
}
