/*
 * Recomputes the sorting order when enabled and on every update, from the node's vertical distance
 * to a fixed horizon line.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Draws a sprite or group the further in front, the further it stands from the horizon.</summary>
internal sealed class DynamicSpriteSorting : Component
{
    private const float HorizonY = 2;
    private const int OrdersPerUnit = 100;

    [Authored] internal RendererType _rendererType;
    [Authored] internal SpriteRenderer? _renderer;
    [Authored] internal SortingGroup? _group;
    [Authored] internal float _offsetY;

    public enum RendererType { SpriteRenderer, SortingGroup }

    protected override void OnComposed() => _renderer ??= Node.Get<SpriteRenderer>();

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // At height -1.25 without offset the distance is 3.25 and the order 325. Distance counts
        // the same above and below the horizon, and differences under 0.01 units can end in the
        // same order.
        var order = (int)(MathF.Abs(Node.Position.Y + _offsetY - HorizonY) * OrdersPerUnit);
        if (_rendererType == RendererType.SpriteRenderer)
            _renderer?.SortingOrder = order;
        else
            _group?.SortingOrder = order;
    }
}
