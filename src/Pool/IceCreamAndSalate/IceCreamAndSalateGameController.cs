namespace ZideridVelora.Pool.IceCreamAndSalate;

/// <summary>
/// The kitchen's choice: a guest walks up and wishes for ice cream or fruit salad, the two in turn from one visit to the next,
/// and the matching tray opens that game.
/// </summary>
internal sealed class IceCreamAndSalateGameController : Component
{
    public const string KEY_ICECREAMANDSALATE = "IceCreamAndSalete";

    [Authored] internal IceCreamAndSalateCharacterController _characterController;

    /// <summary>The picture in the wish cloud, by <see cref="FoodCategory"/>.</summary>
    [Authored] internal Sprite[] _dessingSprites = [];
    [Authored] internal IceCreamAndSalateTray[] _trays = [];
    private FoodCategory _foodCategory = FoodCategory.IceCream;
    private bool _isChosen;

    public FoodCategory FoodCategory => _foodCategory;

    /// <summary>The wish that follows the stored one: salad after ice cream, ice cream after anything else.</summary>
    public static FoodCategory NextWish(int stored) => stored == (int)FoodCategory.IceCream ? FoodCategory.Salate : FoodCategory.IceCream;

    /// <summary>Draws the wish for this visit and saves it: the other dish than last time, or either on the first visit.</summary>
    public static FoodCategory CheakLastMiniGame()
    {
        var wish = Prefs.HasKey(KEY_ICECREAMANDSALATE)
            ? NextWish(Prefs.GetInt(KEY_ICECREAMANDSALATE))
            : (FoodCategory)Dice.Range(0, 2);
        Prefs.SetInt(KEY_ICECREAMANDSALATE, (int)wish);
        return wish;
    }

    /// <summary>The guest stands at the table: the wish is drawn, shown, and the trays wake.</summary>
    public void InitDishFood()
    {
        _foodCategory = CheakLastMiniGame();
        _characterController.InitDessing(_dessingSprites[(int)_foodCategory]);
        EnableTraysCollider(true);
    }

    public void EnableTraysCollider(bool enabled)
    {
        foreach (var tray in _trays)
            tray.DisableCollider(enabled);
    }

    public void CheckIsTrueDish(FoodCategory category)
    {
        if (category != _foodCategory || _isChosen)
            return;
        _isChosen = true;
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.6f);
        SceneLoader.SwitchToScene(category == FoodCategory.IceCream ? Scenes.PoolIceСream : Scenes.PoolFruitSalate);
        EnableTraysCollider(false);
    }

    protected override void OnCreate() => _characterController.InitCurrentPlayer();

    protected override void OnEnable()
    {
        foreach (var tray in _trays)
            tray.OnClickTray += CheckIsTrueDish;
        IceCreamAndSalateCharacterController.OnFinishedMove += InitDishFood;
    }

    protected override void OnStart() => _characterController.MoveToTable();

    protected override void OnDisable()
    {
        foreach (var tray in _trays)
            tray.OnClickTray -= CheckIsTrueDish;
        IceCreamAndSalateCharacterController.OnFinishedMove -= InitDishFood;
    }
}
