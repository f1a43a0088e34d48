/*
 * Spaces the slots evenly along the spline and moves them all by one growing distance, so their
 * spacing holds. Init builds them, the two SetDynamic calls release pinatas and ropes to physics,
 * and CarouselStartRide begins a routine that runs until it is stopped. On each physics step Carry
 * works out a slot's share of the lap and tells it to hide, blink or show; the slot decides
 * whether that changes anything. A pinata that breaks stops the ride through Finish, which then
 * calls the owner back.
 */
using ZideridVelora.Common.Splines;

namespace ZideridVelora.Park.Pinata;

/// <summary>Carries the picked pinatas round a spline. They can be hit on one stretch of it, and flash near that stretch's end.</summary>
internal sealed class Carosel : Component
{
    [Authored] internal CubicBezierSpline _spline;
    [Authored] internal int _pinatesNum;
    [Authored] internal PinataInCarousel _pinataHayPref;
    [Authored] internal PinataInCarousel _pinataMidPref;
    [Authored] internal PinataInCarousel _pinataLowPref;

    /// <summary>Laps a second.</summary>
    [Authored] internal float _carouselSpeed;

    [Authored] internal Node pinataHolder;

    // Shares of a lap. Each stretch runs from its "max" to its "min".
    [Authored] internal float _maxShow = 0.1f;
    [Authored] internal float _minShow = 0.5f;
    [Authored] internal float _maxBlink = 0.3f;
    [Authored] internal float _minBlink = 0.5f;

    private readonly List<PinataInCarousel> _pinatas = [];
    private Action? _onComplite;

    public int PinataNumb => _pinatesNum;

    /// <summary>Hangs the templates in turn, each at a random height, in place of what hung before.</summary>
    public void Init(IReadOnlyList<PinataHolder> templates, Action onComplete)
    {
        _onComplite = onComplete;
        _pinatas.ForEach(slot => slot.Node.Destroy());
        _pinatas.Clear();
        // With no templates nothing is hung, and the remainder below is not taken by zero.
        for (var i = 0; i < _pinatesNum && templates.Count > 0; i++)
        {
            var t = (float)i / _pinatesNum;
            var slot = Dice.Pick([_pinataHayPref, _pinataMidPref, _pinataLowPref]).Copy(pinataHolder);
            // Position comes before Init, which makes the rope and pinata where the hook then is.
            slot.SetPosition(_spline.GetPointInCurveWorldCoordinates(t));
            slot.Init(templates[i % templates.Count], Finish);
            if (IsOutOfPlay(t))
                slot.SetHideState();
            else
                slot.SetShowState();
            _pinatas.Add(slot);
        }
    }

    public void CarouselSetDynamicPinata() => _pinatas.ForEach(slot => slot.SetDynamicPinata());

    public void CarouselSetDynamicRope() => _pinatas.ForEach(slot => slot.SetDynamicRope());

    public void CarouselStartRide() => StartRoutine(CarouselRide());

    public void CarouselStop()
    {
        StopAllRoutines();
        _pinatas.ForEach(slot => slot.SetStatic());
    }

    private bool IsOutOfPlay(float t) => t > _minShow || t < _maxShow;

    private void Finish()
    {
        CarouselStop();
        _onComplite?.Invoke();
    }

    private IEnumerator CarouselRide()
    {
        for (var travelled = 0f; ; travelled += _carouselSpeed * Clock.PhysicsStep)
        {
            // With 5 slots, slot 2 starts at 0.4; after 0.75 of a lap it is at 1.15, which wraps
            // to 0.15 and so is in play by the default limits.
            for (var i = 0; i < _pinatas.Count; i++)
                Carry(_pinatas[i], ((float)i / _pinatas.Count + travelled) % 1);
            yield return Wait.PhysicsStep;
        }
    }

    private void Carry(PinataInCarousel slot, float t)
    {
        if (IsOutOfPlay(t))
            slot.Hide();
        else if (t > _maxBlink && t < _minBlink)
            slot.Blink();
        else
            slot.Show();
        slot.SetPosition(_spline.GetPointInCurveWorldCoordinates(t));
    }
}
