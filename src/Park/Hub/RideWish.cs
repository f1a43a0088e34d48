using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Park.Hub;

/// <summary>A wish that is a turn on one of the park's rides: get on, ten rounds of a clip, get off and rejoice.</summary>
internal abstract class RideWish : SoloWish
{
    private const int Rounds = 10;

    /// <summary>Where the rider gets on and off.</summary>
    [Authored] internal Node _playPoint;
    [Authored] internal AnimType _animation;

    protected RideWish(AnimType animation) => _animation = animation;

    public bool IsRiding { get; private set; }

    protected abstract void GetOn();

    protected virtual void GetOff() { }

    /// <summary>Whether the rider is left where they are rather than put on the play point.</summary>
    protected virtual bool IsLiftedOff(LocationPerson? aborter) => Person.MouseDrag is { IsDraggingNow: true };

    protected sealed override IEnumerator IeLogic()
    {
        yield return WalkTo(_playPoint);
        SetRiding(true);
        GetOn();
        for (var round = 0; round < Rounds; round++)
            yield return Perform(_animation);
        Dismount(inPlace: false);
        yield return Rejoice();
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        if (IsRiding)
            Dismount(IsLiftedOff(aborter));
        Halt();
    }

    protected override void RestoreScene() => Log.Info(AbortLog);

    private void Dismount(bool inPlace)
    {
        Animations.StopLoopAction();
        GetOff();
        Person.Node.SetParent(null);
        Person.Node.Rotation = Quaternion.Identity;
        if (!inPlace)
            Person.Node.Position = _playPoint.Position;
        RestoreLook();
        SetRiding(false);
    }

    private void SetRiding(bool riding)
    {
        Movement.StopMovement();
        (IsRiding, Movement.Enabled) = (riding, !riding);
        Person.SetNavigating(!riding);
    }
}
