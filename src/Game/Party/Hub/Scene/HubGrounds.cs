using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Scene;

/// <summary>The ground of a hub while it is being furnished: its wishes and their zones, obstacles, and room for spots.</summary>
internal sealed class HubGrounds(Node root)
{
    public const float PeopleScale = 0.7f;

    /// <summary>For rugs and rings, under all that stands. Standing things share order 0 and sort by depth.</summary>
    public const int FloorOrder = -6;

    public Node Root => root;

    public List<WishBase> Wishes { get; } = [];

    public List<WishDragZone> Zones { get; } = [];

    public List<(Vector2 At, Sprite StandIn)> SpotPlaces { get; } = [];

    /// <summary>The outline of where people may walk.</summary>
    public Vector2[] Walkable { get; set; } = [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)];

    public static Vector2 Corner(float across, float up) => Venue.Ground.Min + Venue.Ground.Size * new Vector2(across, up);

    /// <summary>A node on the ground at the people's scale, so that what is put below it fits their clips.</summary>
    public Node Place(string name, Vector2 at) => root.AddNode(name, at).AtDepth(Footing.DepthAt(at.Y)).Scaled(PeopleScale);

    /// <summary>A place with a mat, on which a small toy stands out from the ground.</summary>
    public Node PlaceToy(string name, Vector2 at, Sprite mat, Vector2 matAt = default)
    {
        var place = Place(name, at);
        place.AddSprite(mat, matAt, FloorOrder);
        return place;
    }

    /// <summary>Puts a wish on a place, with a zone at a point of that place.</summary>
    public T Offer<T>(Node place, T wish, Vector2 zoneAt = default) where T : WishBase
    {
        Wishes.Add(place.Add(wish));
        Zones.Add(AddZone(place.TransformPoint(zoneAt), wish));
        return wish;
    }

    /// <summary>Keeps walkers out of a patch of a place.</summary>
    public void Block(Node place, Vector2 at, Vector2 size) => root.AddNavObstacle(place.TransformPoint(at), size * PeopleScale);

    /// <summary>Something to walk round, which wobbles when tapped.</summary>
    public Node AddOrnament(Sprite picture, Vector2 at)
    {
        var place = Place(picture.Name, at);
        place.AddSprite(picture).Node.AddBoxCollider(picture.Rect.Size, picture.Rect.Center, trigger: true)
            .With(new FunTouchItem()).With(new ButtonClickSound());
        Block(place, new(0, 0.1f), new(picture.Size.X * 0.8f, 0.4f));
        return place;
    }

    /// <summary>Leaves room for a mini-game's spot, 3.5 wide. Until a game takes it, an ornament stands there.</summary>
    public void ReserveSpot(Vector2 at, Sprite standIn) => SpotPlaces.Add((at, standIn));

    private WishDragZone AddZone(Vector2 at, WishBase wish)
    {
        var node = root.AddNode($"Zone {wish.Node.Name}", at);
        return node.Add(new WishDragZone
        {
            _wish = wish,
            _spriteFar = AddRing(HubArt.ZoneFar, HubArt.ArrowFar),
            _spriteClothest = AddRing(HubArt.ZoneNear, HubArt.ArrowNear).Inactive(),
            _particleSystem = node.AddSparkles(new(0, 0.3f)).Waiting(),
            _collider2D = node.AddCircleCollider(0.6f, trigger: true),
        }).With(new WishDragZonePausable());

        SpriteRenderer AddRing(string ring, string arrow)
        {
            var sprite = node.AddSprite(ring, order: FloorOrder + 2);
            sprite.Node.AddSprite(arrow, new(0, 0.4f)).AtDepth(0.05f).Bobbing(0, 0.14f, 0.8f);
            return sprite;
        }
    }
}
