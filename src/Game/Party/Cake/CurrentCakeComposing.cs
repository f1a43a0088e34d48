using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake;

/// <summary>Puts the party's cake, and slices of it, into the scenes that follow the kitchen.</summary>
internal static class CurrentCakeComposing
{
    /// <summary>
    /// The cake on a plate with 13 lit candles, from the first frame on. It stands on its origin, and at the usual scale it is
    /// 3.6 wide and 2.8 high with the flames. It sorts as one.
    /// </summary>
    public static CakeFastLoader AddCurrentCake(this INodeParent parent, Vector2 at = default, float scale = 0.4f, int order = 0)
    {
        var root = parent.AddSortingGroup("Current cake", at, order).Scaled(scale).Node;
        var foot = new Vector2(0, CakeShape.FootOnDisplay);
        root.AddSprite(CakeArt.Plates[0], foot, CakeShape.PlateOrder);
        return root.Add(new CakeFastLoader
        {
            _targetSprite = root.AddSprite(CakeArt.PlainCake, foot + CakeShape.PhotoCentre, CakeShape.BodyOrder),
            _defaulSprite = Sprite.Load(CakeArt.PlainCake),
            _candleLoader = root.AddCandleHolder(foot).CakeCandlesLoader,
            _sizeOnLoadFix = scale,
            _loadOnStart = true,
        });
    }

    /// <summary>
    /// Three slices of that cake on saucers, 2.3 wide, each on a node of its own that sorts as one. They may stay inactive
    /// until they are served.
    /// </summary>
    public static List<CakePiece> AddCakePieces(this INodeParent parent, CakeFastLoader cake, int order = 0)
    {
        var slices = Enumerable.Range(1, CakeShape.Layers).Select(number => AddPiece(parent, number, order)).ToList();
        cake.Node.Add(new CakePieceLoader
        {
            _cakeLoader = cake,
            _cakePieces = slices,
            _customPiecesLoader = cake.Node.Add(new CakeLoader
            {
                _isNeedCanldes = false,
                _cakeLayer = [.. slices.Select(slice => slice._customPieceObject.Require<CakeLayer>()).Reverse()],
            }),
        });
        return slices;
    }

    private static CakePiece AddPiece(INodeParent parent, int number, int order)
    {
        var root = parent.AddSortingGroup($"Cake piece {number}", order: order).Node;
        var own = root.AddSprite(CakeArt.JamPieces[0]).Named("Own");
        own.Node.Add(new CakeLayer
        {
            _jamSprite = own,
            _jamSprites = CakeArt.Load(CakeArt.JamPieces),
            _glaze = own.Node.AddItem(new Glaze(), CakeArt.GlazePieces, order: 1),
            _decoration = own.Node.AddItem(new Tiers.Decoration(), CakeArt.DecorationPieces, order: 2),
        });
        return root.Add(new CakePiece { _customPieceObject = own.Node, _completedPieceSpriteRenderer = root.AddSprite(null).Inactive() });
    }
}
