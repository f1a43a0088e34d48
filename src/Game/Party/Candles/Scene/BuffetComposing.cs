/*
 * Builds the buffet table and turns party characters into eaters at it. AddBuffet makes the
 * inactive table, gives slices, drinks and two decoys to an EatController, then searches the
 * finished table so that the eaters' controller and the tutorial share the move sprites of those
 * same items. MakeEater runs apart from that, as the Extend hook that CandlesScene gives to the
 * client holder. The two sides meet when an item is let go: it looks upwards from the colliders
 * that it overlaps for the EatingCandlesCharacter added here.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Candles.Blowing;
using ZideridVelora.Party.Candles.Eating;

namespace ZideridVelora.Party.Candles.Scene;

/// <summary>The long table beside the party corner, and what makes a character an eater at it.</summary>
internal static class BuffetComposing
{
    /// <summary>
    /// Spans x from -22.3 to -8.7 and y from -5.6 to 3. Papa's walk from -16.2 to -10.6 lies inside
    /// it, which is why the table starts inactive. The camera framing uses the same rectangle, so
    /// moving it moves table, eaters and view together.
    /// </summary>
    public static readonly Rect View = Rect.FromCenter(new(-15.5f, -1.3f), new(13.6f, 8.6f));

    private const int TableOrder = 30;
    private const int ItemOrder = 35;
    private const int CloudOrder = 30;
    private const float ItemY = -3.7f;
    private const float FloorY = -3.85f;
    private const float EaterScale = 1.1f;

    public static (EatController Items, CandleEatingCharactersController Eaters, CandlesTutorial Tutorial) AddBuffet(
        this SceneBuilder scene, CakeFastLoader cake, CandleCharactersController party, IEnumerable<Vector3> endPlaces)
    {
        var table = scene.AddNode("Buffet", new Vector2(View.Center.X, 0)).Inactive();
        table.AddSprite(CandlesArt.Buffet, new(0, -3.3f), TableOrder);
        var items = table.Add(new EatController
        {
            _eatingItems = [.. table.AddCakePieces(cake).Select((piece, index) => AddSlice(table, piece, index))],
            _drinkItems = [.. CandlesArt.Drinks.Select((drink, index) => AddDrink(table, drink, index))],
            _wrongEatingItems =
            [
                AddItem(table, new CandlesCakeItem(), WishType.Other, PictureOf(PropArt.Burger), x: -5.6f, scale: 0.9f),
                AddItem(table, new CandlesDrinkItem(), WishType.Other, PictureOf(PropArt.Teapot), x: 5.45f, scale: 0.9f),
            ],
        });
        // The table is still inactive, so without includeInactive the search would pass over its
        // items. It also has to follow the EatController, whose initializer creates them.
        var all = table.GetAllInChildren<EatingItem>(includeInactive: true);
        // The split goes by class and not by wish, so the decoys are in it too: the burger is a
        // CandlesCakeItem and counts among the cakes, the teapot among the drinks.
        var eaters = scene.Add(new CandleEatingCharactersController
        {
            _cakes = [.. all.OfType<CandlesCakeItem>().Select(item => item._moveSprite)],
            _drinks = [.. all.OfType<CandlesDrinkItem>().Select(item => item._moveSprite)],
            _spawnPoints = scene.AddPlaces("Eater's place", [Behind(-2.6f, 0), Behind(2.8f, 0.1f), Behind(-5.4f, 0.2f)]),
            _hidePoints = scene.AddPlaces("Eater's exit", [Behind(-12, -0.5f), Behind(12, -0.5f)]),
            _endPoints = scene.AddPlaces("Eater's last place", endPlaces),
            _posInTable = scene.AddPlaces("Head of the line", [Behind(-2.6f, 0.2f)])[0],
            _centrePoint = table,
            _eaterScale = EaterScale,
            _eatController = items,
            _charactersController = party,
        });
        return (items, eaters, scene.Add(new CandlesTutorial { _moveSprite = [.. all.Select(item => item._moveSprite)] }));
    }

    /// <summary>Of two people who overlap, the one with the larger z is behind.</summary>
    public static List<Node> AddPlaces(this SceneBuilder scene, string name, IEnumerable<Vector3> places) =>
        [.. places.Select(place => scene.AddNode(name, place.XY).AtDepth(place.Z))];

    public static void MakeEater(Character character)
    {
        var node = character.Node;
        var height = Cast.Of(character.CharacterType, character.CharacterGenderType).Height * EaterScale;
        var cloud = AddCloud(node, head: new(0.8f, height - 1), shown: new(3.3f, height + 0.6f));

        // The body counts from the waist up, clear of what stands on the table. A drop on the cloud is as good.
        const float Waist = 1.6f;
        // With a height of 4, the box is 2.4 tall around y 2.8, and so reaches from 1.6 to 4. Both
        // colliders sit on the character's node or on a child of it, where an item's upward search
        // finds the eater.
        List<Collider> targets =
        [
            node.AddBoxCollider(new(2.6f, height - Waist), new(0, (height + Waist) / 2), trigger: true),
            cloud._pointToShow.AddCircleCollider(1.2f, trigger: true),
        ];
        targets.ForEach(target => target.Enabled = false);
        node.Add(new EatingCandlesCharacter
        {
            _character = character,
            _separator = character.CharacterAnimations.Node.Require<SkeletonSeparator>(),
            _cloudWishItem = cloud,
            _leftHand = character.GetItemHolder(ItemHolderType.LeftHand)!.Node,
            _rightHand = character.GetItemHolder(ItemHolderType.RightHand)!.Node,
            _collidersForItemReceive = targets,
        });
    }

    private static Vector3 Behind(float x, float depth) => new(View.Center.X + x, FloorY, depth);

    private static CloudWishEating AddCloud(Node character, Vector2 head, Vector2 shown)
    {
        // The cloud starts at scale 0. Its place to show is a child of the character and not of
        // the cloud, so the drop target put there keeps its full size.
        var cloud = character.AddSortingGroup("Wish cloud", head, CloudOrder).Scaled(0).Node;
        cloud.AddSprite(UiArt.ThoughtTail, new(-1.55f, -1.3f), order: -3);
        cloud.AddSprite(UiArt.Thought, order: -2);
        var content = cloud.AddNode("Wish").Bobbing(0, 0.05f, 1.5f).Inactive();
        return cloud.Add(new CloudWishEating
        {
            _parentTransformForItem = content,
            _parentCakeTransform = content.AddNode("Slice", new Vector2(0, -0.08f)),
            _pointToShow = character.AddNode("Cloud's place", shown),
            _mask = content.AddSprite(CandlesArt.Halo, order: -1).Node,
            _cloudShowScale = 1.1f,
            _cakePieceScale = 0.85f,
        });
    }

    private static Node PictureOf(string address) => new Node("Picture").With(new SpriteRenderer { Sprite = address });

    /// <summary>
    /// Slices stand 1.8 apart from -4, so index 2 is at -0.4. A fourth would come to 1.4, on top of
    /// the first drink at 1.3.
    /// </summary>
    private static CandlesCakeItem AddSlice(Node table, CakePiece piece, int index) => AddItem(
        table, new CandlesCakeItem { _cakePiece = piece, _cakeIndex = index }, WishType.EatingType, piece.Node, -4 + index * 1.8f, 0.74f);

    private static EatingItem AddDrink(Node table, string picture, int index) =>
        AddItem(table, new CandlesDrinkItem(), WishType.DrinkType, PictureOf(picture), 1.3f + index * 1.35f, scale: 0.92f);

    private static T AddItem<T>(Node table, T item, WishType kind, Node picture, float x, float scale) where T : EatingItem
    {
        item._sorting = table.AddSortingGroup(kind.ToString(), new(x, ItemY), ItemOrder).Scaled(scale);
        var node = item._sorting.Node;
        picture.SetParent(node, keepWorldPose: false);
        (item._wishType, item._eatingItemForCloud) = (kind, picture);
        // The node's scale shrinks the collider as well, so the size is divided by it: a slice
        // gets 1.75 / 0.74, about 2.36, and still measures 1.75 on the table.
        item._myCollider = node.AddBoxCollider(new Vector2(kind == WishType.EatingType ? 1.75f : 1.3f, 1.8f) / scale, trigger: true);
        // The item goes in ahead of its MoveSprite, as EatingItem demands. Its OnEnable subscribes
        // to _moveSprite, which is set only by the next statement, so the table must be inactive
        // while items are added.
        node.Add(item);
        item._moveSprite = node.Add(new MoveSprite());
        node.Add(new EatingItemPausable());
        return item;
    }
}
