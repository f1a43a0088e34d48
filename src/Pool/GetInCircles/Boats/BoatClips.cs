namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// The rider's moves in the boat: sitting low with its hands on the rim, leaning back as the boat turns up the water and
/// forward as it turns down, and the boats' hulls as props round the rider, the back behind it and the front over its legs.
/// </summary>
[CastContent]
internal static class BoatClips
{
    public const string Ride = "boat_ride";
    public const string Straight = "boat_straight";
    public const string LeanUp = "boat_lean_up";
    public const string LeanDown = "boat_lean_down";

    public static void AddTo(CastBook book)
    {
        foreach (var boat in BoatProps.Looks)
            book.Skin($"prop/{boat.Props}").Set("prop_back", boat.Back).Set("prop_front", boat.Front);

        var ride = book.Cycle(Ride, 2.4f, c => c.Seated().At(1.2f).Seated(bob: 4).Head(4, 6));
        book.Repertoire.SubState(AnimSubState.Boat, new(Idle: ride, ActsByIndex: true));
        // The rider settles back to its ride when the boat stops at a level's end.
        book.Repertoire.Action(AnimationProvider.IdleActionTriggerIndex, ride, AnimSubState.Boat);
        book.Repertoire.Action(AnimationProvider.MoveStraightActionTriggerIndex, book.Once(Straight, 0.5f, c => c.Seated()
            .At(0.25f).Seated(bob: 6).Face(Mood.Laughing).At(0.5f).Seated()), AnimSubState.Boat);
        book.Repertoire.Action(AnimationProvider.MoveTopActionTriggerIndex, book.Once(LeanUp, 0.7f, c => c.Seated()
            .At(0.2f).Seated().Lean(-12).Head(-8, 4, 8).Face(Mood.Amazed).At(0.5f).Seated().Lean(-12).Head(-8, 4, 8)
            .At(0.7f).Seated()), AnimSubState.Boat);
        book.Repertoire.Action(AnimationProvider.MoveBottomActionTriggerIndex, book.Once(LeanDown, 0.7f, c => c.Seated()
            .At(0.2f).Seated().Lean(14).Head(8, 6, -8).Face(Mood.Intent).At(0.5f).Seated().Lean(14).Head(8, 6, -8)
            .At(0.7f).Seated()), AnimSubState.Boat);
        book.Repertoire.UsesProp($"prop/{BoatProps.Looks[0].Props}", ride, Straight, LeanUp, LeanDown);
    }

    // Knees bent down into the hull, hands forward on its rim.
    private static Choreography Seated(this Choreography c, float bob = 0) => c.Rest()
        .Sit(Choreography.SeatHeight + bob, kickR: 10, kickL: 4).Arms(40, 30).Face(Mood.Glad);
}
