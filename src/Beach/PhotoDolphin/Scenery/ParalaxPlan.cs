namespace ZideridVelora.Beach.PhotoDolphin.Scenery;

internal enum Directions
{
    left = 0,
    right = 1,
}

/// <summary>A plane of sea or sky whose picture scrolls sideways, in its own copy of the material.</summary>
internal sealed class ParalaxPlan : Component
{
    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal float speed;
    [Authored] internal Directions direction;
    private Vector2 offset;
    private Material? material;
    private Tween? mover;

    [Authored] public bool CanMove { get; set; }

    public Vector2 Offset => offset;

    /// <summary>Slows the scrolling to a stop over <paramref name="seconds"/>.</summary>
    public void ProccesStop(float seconds)
    {
        mover?.Kill();
        mover = Tween.To(speed, 0, seconds, value => speed = value).Eased(Ease.Linear).OwnedBy(this);
    }

    public void SetValue(ref float variable, float value) => variable = value;

    protected override void OnStart() => material = _sprite.Material;

    protected override void OnUpdate()
    {
        if (!CanMove || material is null)
            return;
        var step = speed / 50 * Clock.DeltaTime;
        var x = material.Offset.X + (direction == Directions.left ? step : -step);
        if (x is > 1 or < -1)
            x = 0;
        offset = new(x, 0);
        material.Offset = offset;
    }

    protected override void OnDestroy() => mover?.Kill();
}
