/*
 * Reveals one topping and announces it through a static event. The look's node starts switched
 * off, and AddIngredient switches it on, fades it in and raises the event.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>A topping's look on the salad, hidden until it is chosen.</summary>
internal sealed class FruitSalateIngredient : Component
{
    private const float ShowSeconds = 0.6f;

    [Authored] internal IngredientType _ingredientType = IngredientType.Caramel;
    [Authored] internal SpriteRenderer? _look;
    [Authored] internal ParticleEmitter? _stars;

    /// <summary>
    /// The event is static and outlives a scene, so a reset of the game loop drops its subscribers.
    /// </summary>
    static FruitSalateIngredient() => GameLoop.WasReset += () => OnFinishAddedIngredient = null;

    public static event Action? OnFinishAddedIngredient;

    public IngredientType IngredientT => _ingredientType;

    public void AddIngredient()
    {
        if (_look is { } look)
        {
            look.Node.Active = true;
            look.Alpha = 0;
            look.FadeTo(1, ShowSeconds).OwnedBy(this);
            look.Node.PunchScale(new(0.15f, 0.15f, 0), ShowSeconds, 4, 1).OwnedBy(this);
        }
        _stars?.Play();
        // Raised at once, while the 0.6 second fade is still beginning, and also when there is no
        // look.
        OnFinishAddedIngredient?.Invoke();
    }

    protected override void OnCreate() => _look?.Node.Active = false;
}
