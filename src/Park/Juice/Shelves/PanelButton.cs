/*
 * Turns a press on a shelf tile into a request to pull its item out. The press goes first to the
 * node's Usable, along with a callback; when that callback runs, the tile passes itself to the
 * DraggableService given in Init. The two subclasses add nothing but the type of fruit or glass.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;

namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>A tile on a shelf, from which its item is pulled.</summary>
internal abstract class PanelButton : Component, IPointerDown, IUsableParamsHandler
{
    private const float AnimationClickTime = 0.15f;
    private const float AnimationScale = 0.7f;

    [Authored] internal UsableParams _usableParams = UsableParams.Free();
    private DraggableService? _draggableService;

    public void Init(DraggableService draggableService) => _draggableService = draggableService;

    public IUsableItem GetParams() => _usableParams;

    /// <summary>
    /// Until Init has supplied a service, the callback does nothing.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => Node.Require<Usable>().TryToUse(() => _draggableService?.HandleButton(this));

    public void SetInteractable(bool interactable) => Node.Require<Button>().Interactable = interactable;

    public void Enable(bool enabled) => Node.Active = enabled;

    public void ActivateItemImage()
    {
        Enable(true);
        // Dips to 0.7 and returns to full size, 0.3 seconds in all.
        Tween.Sequence().Append(Node.ScaleTo(AnimationScale, AnimationClickTime)).Append(Node.ScaleTo(1, AnimationClickTime)).OwnedBy(this);
    }

    protected override void OnStart() => Node.Require<Usable>().Refresh();
}

/// <summary>Hands out a fruit.</summary>
internal sealed class FruitButton : PanelButton
{
    [Authored] public FruitType FruitType { get; set; }
}

/// <summary>Hands out a glass.</summary>
internal sealed class GlassButton : PanelButton
{
    [Authored] public GlassType GlassType { get; set; }
}
