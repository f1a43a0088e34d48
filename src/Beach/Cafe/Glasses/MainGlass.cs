/*
 * Holds the glass being filled and passes the steps of making the drink on to it. SetGlass
 * activates one of the authored glasses, and the decoration, cream and in-hand calls then act on
 * that current glass or do little or nothing while there is none. Toppings are counted as they
 * land, with one event before the last and one after it. While enabled, it also listens to the
 * icons and toppings to show and hide an outline, and to the cream bottle to start the cream.
 */
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Items;

namespace ZideridVelora.Beach.Cafe.Glasses;

/// <summary>The holder of the chosen glass, from the choice to the client's hand; it shows an outline where things go.</summary>
internal sealed class MainGlass : Component
{
    /// <summary>
    /// Number of toppings that completes the drink; both topping events are measured against it.
    /// </summary>
    public const int ToppingsCount = 3;
    public const string ChosenSound = "Goodoctail";

    [Authored] internal Glass[] _glasses = [];
    [Authored] internal GlassUI[] _glassesUI = [];
    [Authored] internal WhippedCreamBotlle? _cream;
    [Authored] internal SpriteRenderer _helperSprite;
    [Authored] internal BaseCoctailItem[] _marshmallows = [];
    [Authored] internal CoctailDecorUI[] _decorUI = [];
    [Authored] internal Node? _shadow;
    [Authored] internal Node _parentSecondIngridient;
    [Authored] internal ParticleEmitter? _decorParticle;
    private readonly List<CoctailIngridient> _ingridients = [];
    private Glass? _currentGlass;
    private int _countSecondIngridient;

    public event Action? OnAllSecondIngredientsAdded;

    public event Action? OnAllSecondIngredientsAddStart;

    public Glass? CurrentGlass => _currentGlass;

    public Node ParentSecondIngridient => _parentSecondIngridient;

    public void SetGlass(int kind)
    {
        _shadow?.Active = true;
        foreach (var glass in _glasses)
            glass.Node.Active = false;
        // Stopping first restarts the sound when the player changes glasses quickly.
        AudioController.StopSound(ChosenSound, StreamGroup.FX);
        AudioController.PlaySound(ChosenSound, StreamGroup.FX, 0.7f);
        // Matches the glass's own Index, not its place in the array, so the authored order does
        // not matter.
        if (_glasses.FirstOrDefault(glass => glass.Index == kind) is not { } chosen)
            return;
        chosen.Node.Active = true;
        _currentGlass = chosen;
        // The outline moves under the chosen glass and is centred on it, so it follows that glass
        // from now on.
        _helperSprite.Node.SetParent(chosen.Node, keepWorldPose: false);
        _helperSprite.Node.LocalPosition = Vector3.Zero;
    }

    public void SetDecor(int index, DecorType type)
    {
        _decorParticle?.Play();
        _currentGlass?.SetDecor(index, type);
    }

    public void StartSecondIngredientSet()
    {
        // Called as a topping sets off: with 2 of 3 already landed, this one is the last, and
        // listeners hear of it before it arrives.
        if (_countSecondIngridient == ToppingsCount - 1)
            OnAllSecondIngredientsAddStart?.Invoke();
    }

    public void SetSecondIngredient(CoctailIngridient topping)
    {
        _ingridients.Add(topping);
        _countSecondIngridient++;
        // Raises the inner bottom by 0.2 while it is below its limit, so later toppings rest
        // higher.
        _currentGlass?.BottomG.MoveUp();
        // Equality rather than at-least makes the event fire once, on the third topping; a fourth
        // would not raise it again.
        if (_countSecondIngridient == ToppingsCount)
            OnAllSecondIngredientsAdded?.Invoke();
    }

    public void DisablePhysicsIngredients()
    {
        // Uses the toppings collected by SetSecondIngredient, so one that has not landed yet is
        // not affected.
        foreach (var topping in _ingridients)
        {
            topping.AllowDisableEntity();
            topping.DisableEntity();
        }
    }

    public void SetCream() => _currentGlass?.SetWhippedCream();

    public void SetGlassPosition(ParamsPersonGlass poses)
    {
        if (_currentGlass is not { } glass)
            return;
        glass.HideShadow();
        // The glass's Index selects both entries, so the two arrays need a value for each glass
        // index in use; a shorter one throws.
        glass.SetPositionInArm(poses.GlassesPosition[glass.Index], poses.GlassesScale[glass.Index]);
    }

    /// <summary>
    /// Uses the chosen glass's outline, which is null before a choice is made.
    /// </summary>
    public void ShowHelper() => ShowHelper(_currentGlass?.HelperSprite);

    /// <summary>
    /// Takes the outline as an argument because a glass icon shows its own before any glass has
    /// been chosen.
    /// </summary>
    public void ShowHelper(Sprite? outline)
    {
        _helperSprite.Sprite = outline;
        _helperSprite.Node.Active = true;
    }

    /// <summary>
    /// Swaps the picture without changing whether it is visible.
    /// </summary>
    public void SetHelper(Sprite outline) => _helperSprite.Sprite = outline;

    public void HideHelper() => _helperSprite.Node.Active = false;

    public void FlipCurrentGlass() => _currentGlass?.FlipX();

    protected override void OnEnable()
    {
        _cream?.OnFinishAddCream += SetCream;
        foreach (var icon in _glassesUI)
        {
            icon.OnNeedHideHelper += HideHelper;
            // The event's type picks the overload: this one carries a sprite, while the topping
            // and decoration events below carry nothing and use the current glass's outline.
            icon.OnNeedShowHelper += ShowHelper;
        }

        foreach (var topping in _marshmallows)
        {
            topping.OnTouchDown += ShowHelper;
            topping.OnTouchUp += HideHelper;
        }

        foreach (var decor in _decorUI)
        {
            decor.OnNeedShowHelper += ShowHelper;
            decor.OnNeedHideHelper += HideHelper;
        }
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler; one left out would be added again at the next enable
    /// and then run twice.
    /// </summary>
    protected override void OnDisable()
    {
        _cream?.OnFinishAddCream -= SetCream;
        foreach (var icon in _glassesUI)
        {
            icon.OnNeedHideHelper -= HideHelper;
            icon.OnNeedShowHelper -= ShowHelper;
        }

        foreach (var topping in _marshmallows)
        {
            topping.OnTouchDown -= ShowHelper;
            topping.OnTouchUp -= HideHelper;
        }

        foreach (var decor in _decorUI)
        {
            decor.OnNeedShowHelper -= ShowHelper;
            decor.OnNeedHideHelper -= HideHelper;
        }
    }
}
