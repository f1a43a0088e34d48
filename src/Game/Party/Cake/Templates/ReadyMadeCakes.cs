/*
 * Builds the ready-made cakes from one table of recipes and offers them to the asset catalogue
 * under paths made from each recipe's number. A config and its template are tied together only by
 * those paths, which Configs and CakeConfigSO.Template look up in the catalogue. The saved cake's
 * template comes from the same builder, with a plain picture that can be swapped for a photo.
 */
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;

namespace ZideridVelora.Party.Cake.Templates;

/// <summary>The cakes that need no baking, and the template that shows a saved one.</summary>
internal static class ReadyMadeCakes
{
    public const string SavedCakePath = "Cakes/Saved Cake";

    private const int PiecesPerCake = 3;

    // Out of sight until its step pops it onto the plate.
    private static readonly Vector2 Wings = new(0, 40);

    // The numbers are in saved cakes and in the keys of purchases.
    private static readonly Recipe[] Recipes =
    [
        new(12, "strawberry", UsableType.UnlockedByDefault),
        new(13, "chocolate", UsableType.UnlockedByDefault),
        new(14, "rainbow", UsableType.VirCoinsFirstAppLauchAsDemo),
        new(15, "honey", UsableType.ForVirtualCoins),
        new(16, "kitten", UsableType.ForVirtualCoins),
    ];

    public static IEnumerable<CakeConfigSO> Configs => Recipes.Select(recipe => Catalog.Require<CakeConfigSO>(recipe.ConfigPath));

    /// <summary>
    /// Both paths must come from the same recipe: the template of cake 12 with the config of cake
    /// 13 is not known.
    /// </summary>
    public static bool Knows(CakeSavedParams cake) =>
        Recipes.Any(recipe => recipe.TemplatePath == cake.prefabPath && recipe.ConfigPath == cake.cakeSOPath);

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries()
    {
        foreach (var recipe in Recipes)
        {
            // Both entries are factories that capture the recipe, so a cake is built when its
            // entry is invoked, not when it is listed.
            yield return new(recipe.ConfigPath, () => Config(recipe));
            yield return new(recipe.TemplatePath, () => Template(new CakeInitControllerBase(), recipe.Picture, default));
        }
    }

    [Asset(SavedCakePath)]
    internal static ParamsLoadedCakeController SavedCake()
    {
        var template = Template(new ParamsLoadedCakeController(), CakeArt.PlainCake, CakeShape.PhotoCentre);
        // Template adds the picture as the first child of the cake's node, and this is the
        // renderer that ChangeCakeSprite repaints. Another child put before it would break the
        // lookup.
        template._cakeSprite = template.Cake.Children[0].Require<SpriteRenderer>();
        return template;
    }

    private static CakeConfigSO Config(Recipe recipe) => new()
    {
        UIIcon = Sprite.Load(recipe.Picture),
        TemplatePath = recipe.TemplatePath,
        ConfigPath = recipe.ConfigPath,
        Pieces = [.. CakeArt.Load(Enumerable.Range(1, PiecesPerCake).Select(recipe.Piece))],
        _usableType = recipe.Unlock,
    };

    private static T Template<T>(T controller, string picture, Vector2 pictureAt) where T : CakeInitControllerBase
    {
        var root = new Node("Finished cake");
        controller._cake = root.AddNode("Cake", Wings);
        controller._cake.AddSprite(picture, pictureAt, CakeShape.BodyOrder);
        controller._candleController = root.AddCandleHolder(CakeShape.Place);
        // The order matters: the cake has to be on the plate before the camera moves to show the
        // whole of it.
        controller._cakeStates =
        [
            root.AddNode(new CompletedPulseAppearCakeState
            {
                _cakeController = controller,
                _cake = controller._cake,
                _sparkles = root.AddStarBurst(CakeShape.Place + CakeShape.PhotoCentre, scale: 2.2f),
            }),
            root.AddNode(new ZoomCakeState { _camParam = root.AddShot("Whole cake", Rect.FromCenter(new(0, -0.9f), new(15, 9.8f))) }),
        ];
        return root.Add(controller);
    }

    private sealed record Recipe(int Number, string Art, UsableType Unlock)
    {
        /// <summary>
        /// Number 12 gives "Cakes/Completed Cake_12" here and "Cakes/Cake12" for the config, whose
        /// last part, Cake12, becomes the config's id.
        /// </summary>
        public string TemplatePath => $"Cakes/Completed Cake_{Number}";

        public string ConfigPath => $"Cakes/Cake{Number}";

        public string Picture => $"Game/Party/Cake/Templates/cake-{Art}";

        /// <summary>
        /// Pieces are numbered from 1, so honey loads piece-honey-1 to piece-honey-3.
        /// </summary>
        public string Piece(int number) => $"Game/Party/Cake/Templates/piece-{Art}-{number}";
    }
}
