using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Spots;

namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>
/// Where on the ground someone may stand without crowding: clear of everybody else, so that no one hides behind another,
/// and off the places where the pastimes are played, which stay free for whoever is sent there.
/// </summary>
internal static class Elbowroom
{
    /// <summary>Closer than this across and in depth, one person covers the other.</summary>
    private static readonly Vector2 PersonalRoom = new(1.45f, 2.2f);

    /// <summary>Room kept round the spot where a pastime or a game puts its person.</summary>
    private static readonly Vector2 PlaceRoom = new(1.3f, 1.1f);

    private static readonly float[] Reaches = [1.7f, 2.5f, 3.4f, 4.5f, 6];
    private const int Directions = 12;

    /// <summary>Depth counts for less than breadth on the ground, which the camera sees at a slant.</summary>
    private const float DepthSquash = 0.45f;

    private const float Margin = 0.3f;

    // Where the people who are stepping aside are going, so that two never make for one spot. A left hub's people are
    // forgotten as soon as someone steps aside in the next, so that no party keeps the last one's figures alive.
    private static readonly Dictionary<LocationPerson, Vector2> Bound = [];

    static Elbowroom()
    {
        GameLoop.WasReset += Bound.Clear;
        Stage.SceneUnloaded += _ => ForgetTheGone();
    }

    /// <summary>Whether someone at <paramref name="at"/> would stand in another's way, or on a place that a pastime uses.</summary>
    public static bool IsCrowded(LocationPerson person, Vector2 at) => new Crowd(person).Covers(at);

    /// <summary>The nearest free spot on the ground, or null when the ground is full round about.</summary>
    public static Vector2? FreeSpotNear(LocationPerson person)
    {
        var (crowd, from) = (new Crowd(person), person.Node.Position2D);
        if (!crowd.Covers(from))
            return from;
        foreach (var reach in Reaches)
        {
            for (var i = 0; i < Directions; i++)
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * i / Directions);
                var spot = from + reach * new Vector2(cosine, sine * DepthSquash);
                if (IsOnGround(spot) && !crowd.Covers(spot))
                    return spot;
            }
        }

        return null;
    }

    /// <summary>
    /// Sends a person who stands in the way to the nearest free spot, and says where they go; null if they stay. Only a hub,
    /// where people are carried to its pastimes, keeps room: the menus' few figures keep the places their scene gave them.
    /// </summary>
    public static Vector2? StepAside(LocationPerson person)
    {
        Bound.Remove(person);
        ForgetTheGone();
        if (Stage.Find<WishDragController>() is null || FreeSpotNear(person) is not { } spot || spot == person.Node.Position2D)
            return null;
        Bound[person] = spot;
        person.Character.CharacterMovement.MoveToBySpeedByNavmesh(spot.WithZ(Footing.DepthAt(spot.Y)));
        return spot;
    }

    private static void ForgetTheGone()
    {
        foreach (var gone in Bound.Keys.Where(key => !key.IsAlive()).ToList())
            Bound.Remove(gone);
    }

    /// <summary>Everybody else where they stand or are going, and the places that the pastimes and games use.</summary>
    private readonly struct Crowd(LocationPerson person)
    {
        private readonly Vector2[] _others = [.. Stage.FindAll<LocationPerson>()
            .Where(other => other != person && other.Node.IsActiveInHierarchy).Select(StandingOf)];

        private readonly Vector2[] _places = [.. Places()];

        public bool Covers(Vector2 at) =>
            _others.Any(other => IsWithin(at - other, PersonalRoom)) || _places.Any(place => IsWithin(at - place, PlaceRoom));
    }

    private static Vector2 StandingOf(LocationPerson person) =>
        Bound.TryGetValue(person, out var spot) && person.Character.CharacterMovement.IsWalking ? spot : person.Node.Position2D;

    private static IEnumerable<Vector2> Places() =>
        Stage.FindAll<WishDragZone>().Select(zone => zone.Node.Position2D)
            .Concat(Stage.FindAll<SpotMiniGameController>().Select(spot => spot.positionCharacter.Position2D));

    private static bool IsWithin(Vector2 offset, Vector2 room) => MathF.Abs(offset.X) < room.X && MathF.Abs(offset.Y) < room.Y;

    /// <summary>Walkable, with a little room all round, so that nobody is sent to stand on the edge.</summary>
    private static bool IsOnGround(Vector2 spot) =>
        ((Vector2[])[spot, spot + new Vector2(Margin, 0), spot - new Vector2(Margin, 0), spot + new Vector2(0, Margin), spot - new Vector2(0, Margin)])
            .All(point => NavArea.NearestPoint(point, Margin) is { } walkable && Vector2.Distance(walkable, point) < 0.01f);
}
