/*
 * Lays out the pool party's hub: the ground people may walk on, the furniture, and the places
 * where wishes are offered. Furnish sets the outline and then calls one helper for each activity.
 * Each helper places nodes, keeps those not yet needed inactive, and wires them into the wish that
 * will drive them. The springboard and jetty positions are shared by the outline, the sprites and
 * the jump, so they must move together.
 */
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Scene;

namespace ZideridVelora.Pool.Hub.Scene;

/// <summary>The party by the pool, in swimwear: a springboard and a jetty, swim rings and a water pistol.</summary>
[Scene(Scenes.PoolMainLocation)]
internal sealed class PoolHubScene : HubScene
{
    /// <summary>The springboard's tip. A jump from it ends on the jetty.</summary>
    private static readonly Vector2 Board = new(7.9f, -3.3f);
    /// <summary>
    /// Derived from the jump clip's own travel, scaled to the size of the people, so the clip ends
    /// where the jetty stands. Moving the board moves the jetty with it. Board must stay declared
    /// above, as static fields are initialised in textual order.
    /// </summary>
    private static readonly Vector2 Jetty = Board + PoolClips.Exit * HubGrounds.PeopleScale;

    /// <summary>For a swimmer's feet, about one unit below the surface.</summary>
    private static readonly Vector2[] SwimPoints =
        [new(15, -4.7f), new(15.9f, -5.2f), new(16.2f, -4), new(18.2f, -4.7f), new(17.2f, -5.2f)];
    /// <summary>
    /// Offsets from the water pistol's place, under which AddPistol adds them as nodes, unlike the
    /// swim points, which are placed on the grounds.
    /// </summary>
    private static readonly Vector2[] ShootingPlaces = [new(-2.2f, 1.6f), new(7.4f, 1)];

    /// <summary>
    /// A copy of the splash with a narrow, fast stream. Whatever isn't named here keeps the
    /// splash's value, so a change there can reach the jet.
    /// </summary>
    private static readonly ParticleEffect Jet = Bursts.Splash with
    {
        Burst = 3,
        Rate = 70,
        Duration = 0.2f,
        Area = default,
        Direction = 9,
        Arc = 7,
        Speed = (9, 10.5f),
        Lifetime = (0.5f, 0.65f),
        Layers = [],
    };

    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPoolVenue();

    protected override void Dress(SceneBuilder scene, ClientHolder party, Character[] hosts) => scene.AddSwimwearDresser(party, hosts);

    protected override void Furnish(HubGrounds grounds)
    {
        grounds.Walkable = RoundThePool();
        grounds.AddSunbed(new(-21.8f, -4.7f), SceneryArt.ParasolTeal);
        AddPistol(grounds, new(-13.8f, -3.9f));
        AddFlippers(grounds, new(-5.5f, -4.6f));
        grounds.AddDanceFloor("Pool/Hub/dance-floor", new(0, -3.6f));
        AddSpringboard(grounds);
        AddSwimming(grounds);
        grounds.AddDrinks(HubArt.Glass, new(23.6f, -4));
        grounds.ReserveSpot(new(-7.8f, -2.6f), "Pool/Hub/floats");
        grounds.ReserveSpot(new(-18, -3), "Pool/Hub/towels");
    }

    /// <summary>
    /// One continuous outline in which the order of points matters. It runs along the front to the
    /// basin, up its left side, out round the springboard, along the back, out round the jetty,
    /// down the right side and home round the outer corners. The basin is thus cut out, with the
    /// board and jetty left as walkable tongues.
    /// </summary>
    private static Vector2[] RoundThePool()
    {
        // Half the width of each tongue: a board at y = -3.3 is walkable from -3.6 to -3.0, and
        // 0.3 past its tip.
        const float HalfPlank = 0.3f;
        var (front, basin) = (Venue.Ground.Min.Y, PoolVenue.Basin);
        // The back edge is drawn 0.3 inside the basin, so people can stand slightly over its far
        // rim.
        var (left, right, back) = (basin.Min.X, basin.Max.X, basin.Max.Y - 0.3f);
        return
        [
            HubGrounds.Corner(0, 0), new(left, front),
            new(left, Board.Y - HalfPlank), Board + new Vector2(HalfPlank, -HalfPlank), Board + new Vector2(HalfPlank),
            new(left, Board.Y + HalfPlank), new(left, back),
            new(Jetty.X - HalfPlank, back), Jetty - new Vector2(HalfPlank), Jetty + new Vector2(HalfPlank, -HalfPlank),
            new(Jetty.X + HalfPlank, back), new(right, back), new(right, front),
            HubGrounds.Corner(1, 0), HubGrounds.Corner(1, 1), HubGrounds.Corner(0, 1),
        ];
    }

    private static void AddSpringboard(HubGrounds grounds)
    {
        var board = grounds.Place("Springboard", Board);
        board.AddSprite("Pool/Hub/springboard", order: HubGrounds.FloorOrder);
        var jetty = grounds.Place("Jetty", Jetty);
        jetty.AddSprite("Pool/Hub/jetty", order: HubGrounds.FloorOrder);

        // Measured from the board, like the clip's splash point. The ripples, both water-line
        // nodes and the splash share it, so they stay level with one another.
        var waterline = PoolClips.Splash + new Vector2(0, 0.95f);
        // Stays hidden until WishJumpInPool plunges, and is hidden again when the swimmer
        // surfaces.
        var wake = board.AddNode("Wake", waterline).Inactive();
        wake.AddSpriteMask("Pool/Hub/under-water").LimitTo(0, 2);
        wake.AddSprite("Pool/Hub/ripples", order: 2).Swaying(2, 0.5f);
        // The two water-line nodes give only a direction, since the ripples follow the endless
        // line through them. The settings need one entry for each way of jumping, as the wish
        // indexes them by variant. A clip of 3 seconds gets 2.02 of swimming, so its phases total
        // 2.6 and the last 0.4 is left for the hop.
        grounds.Offer(board, new WishJumpInPool
        {
            _wayPoint = board,
            _jumpPoint = board,
            _directionRight = true,
            _poolPivot = grounds.Root,
            _exitPosition = jetty,
            _waterlineA = board.AddNode("Water line", waterline),
            _waterlineB = board.AddNode("Water line", waterline + Vector2.UnitX),
            _pFXPivot = wake,
            _pFXWaterSplash = board.AddSplash(waterline, 1.5f),
            _jumpAnimSettings = [.. Enumerable.Range(0, AnimActivityPoolJumpIn.JumpAnimationsCount).Select(PhasesOf)],
        });

        // The swimmer is in the water until the clip's hop onto the jetty.
        static JumpAnimationSettings PhasesOf(int jump) => new(0.56f, 0.02f, AnimActivityPoolJumpIn.DurationOf(jump) - 0.98f);
    }

    private static void AddSwimming(HubGrounds grounds)
    {
        Node[] points = [.. SwimPoints.Select(point => grounds.Place("Swim point", point))];
        // The start is picked by index from the same array, so reordering SwimPoints changes which
        // point it is.
        var water = grounds.Root.Add(new WishWaterPoolSwimPointsHolder { _startPoint = points[2], _points = points });
        var ladder = grounds.Place("Swim", PoolVenue.Ladder);
        // The ring is drawn in two halves with widely separated orders, leaving room for a swimmer
        // between back and front.
        var ring = ladder.AddNode("Swim ring").Inactive();
        ring.AddSprite("Pool/Hub/ring-back", order: -1);
        ring.AddSprite("Pool/Hub/ring-front", order: 11);
        ring.AddSplash(scale: 0.7f).Playing();
        grounds.Offer(ladder, new WishWaterPoolSwim
        {
            _pointsHolder = water,
            _pointInOut = ladder,
            _pointToGoOut = grounds.Place("Foot of the ladder", PoolVenue.Ladder - new Vector2(0, 2.2f)),
            _maskSprite = "Pool/Hub/below-waist",
            _swimmingCircle = ring,
            _swimSpeed = 1.1f,
            _moveType = Ease.InOutSine,
        }, zoneAt: new(-1.4f, -2.8f));
    }

    private static void AddFlippers(HubGrounds grounds, Vector2 at)
    {
        const string Flipper = "Game/Characters/Props/flipper";
        var place = grounds.PlaceToy("Flippers", at, HubArt.VioletMat, new(0.45f, 0.1f));
        // Each flipper is passed as its own node, because the wish hides and shows them at
        // different moments of the clip.
        grounds.Offer(place, new WishFlippersActivity
        {
            _flLeft = place.AddSprite(Flipper, new(0.32f, 0.26f)).Node,
            _flright = place.AddSprite(Flipper, new(-0.24f, 0.22f)).Node,
        });
    }

    private static void AddPistol(HubGrounds grounds, Vector2 at)
    {
        var place = grounds.PlaceToy("Water pistol", at, HubArt.TealMat);
        var pistol = place.AddNode("Lying pistol");
        pistol.AddSprite("Game/Characters/Props/water_pistol", new(-0.4f, 0.4f), scale: 1.25f);
        var hand = place.AddNode(new BoneFollower { FollowsRotation = false }).Inactive();
        // The jet hangs from the bone follower, so it moves with the hand but doesn't turn with
        // it. The duck is added through the grounds, not under this place, so its offset is
        // converted by TransformPoint first.
        grounds.Offer(place, new WishWaterPistol
        {
            _wayPoint = place,
            _shootingPositions = [.. ShootingPlaces.Select(point => place.AddNode("Shooter", point))],
            _shootTargetPoint = grounds.AddOrnament("Pool/Hub/duck-target", place.TransformPoint(new Vector2(2.8f, 1.3f))).Position2D,
            _gunOnFloor = pistol,
            _boneFollowerGun = hand,
            _pFXShoot = hand.Node.AddEffect(Jet, new(1, 0.33f)),
        });
    }
}
