/*
 * Keeps a guest seated on a moving carousel horse for as long as the base class says the ride
 * lasts. The rider isn't parented to the saddle: its pose is copied to them every frame, and the
 * circle's event sets their sorting order. Both check IsRiding, so they let go as soon as the
 * guest dismounts.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Park.Hub;

/// <summary>Rides a horse of the carousel.</summary>
internal sealed class WishActivityHorseSit() : RideWish(AnimType.Activity_horseSit)
{
    [Authored] internal Node _sitPoint;
    /// <summary>The rider's sorting order on the near side.</summary>
    [Authored] internal int _layerOnHorse;
    [Authored] internal CarouselCircle _carouselCircleHorse;
    [Authored] internal CharacterPositionSitFix[] _characterHaveFix = [];
    private Vector3 _fixVector;

    protected override void OnEnable() => _carouselCircleHorse.OnChengLayerOnTop += OnCarouseChengLayer;

    /// <summary>
    /// Copying late, after the updates that move the saddle, keeps the rider from trailing a frame
    /// behind.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (IsRiding)
            (Person.Node.Position, Person.Node.Rotation) = (_sitPoint.Position + _fixVector, _sitPoint.Rotation);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _carouselCircleHorse.OnChengLayerOnTop -= OnCarouseChengLayer;
    }

    protected override void GetOn() => _fixVector = GetFixVector(Character.CharacterType, Character.CharacterGenderType);

    /// <summary>
    /// Riders stay where they are only if they aborted the ride themselves; otherwise they return
    /// to the play point.
    /// </summary>
    protected override bool IsLiftedOff(LocationPerson? aborter) => aborter == Person;

    protected override void RestoreScene() { }

    /// <summary>An aborted ride also counts as complete.</summary>
    protected override void Interrupt(LocationPerson? aborter)
    {
        // The base dismounts and halts first, so the wish is completed with the rider already off.
        base.Interrupt(aborter);
        Log.Info($"{AbortLog} : {aborter?.Node.Name}");
        SetCompleteWish();
    }

    /// <summary>
    /// The first matching entry wins, and without one the rider sits exactly on the saddle point.
    /// </summary>
    private Vector3 GetFixVector(CharacterType type, CharacterGenderType gender) =>
        Array.Find(_characterHaveFix, fix => fix.character == type && fix.genderType == gender)?.fixVector ?? Vector3.Zero;

    private void OnCarouseChengLayer(bool isOnTop)
    {
        if (IsRiding)
            SortAt(isOnTop ? _layerOnHorse - 1 : _layerOnHorse);
    }
}
