/*
 * Forwards to the engine's buttons, pointer triggers and rectangles under shorter names, and keeps
 * no state of its own.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Small conveniences for buttons and rectangles.</summary>
internal static class UiExtensions
{
    public static void Add(this Button button, Action listener) => button.Clicked += listener;

    /// <summary>
    /// Needs the same method and target that were added; a lambda written out anew would not match.
    /// </summary>
    public static void Remove(this Button button, Action listener) => button.Clicked -= listener;

    public static void SetAnchorMinMax(this RectNode rect, Vector2 min, Vector2 max) => (rect.AnchorMin, rect.AnchorMax) = (min, max);

    /// <summary>
    /// Tests only the node's position as a point, so a node counts as visible while its edges stick
    /// out of the mask.
    /// </summary>
    public static bool IsVisibleInsideMask(this Node node, Mask mask) => mask.RectNode.WorldRect.Contains(node.Position2D);

    public static bool IsPointerOverUIObject() => Pointers.IsOverUi();

    public static void AddEventTriggerListener(this PointerTrigger trigger, PointerEventKind eventType, Action<PointerEvent> callback) =>
        trigger.On(eventType, callback);

    public static void RemoveListener(this PointerTrigger trigger, PointerEventKind eventType, Action<PointerEvent> callback) =>
        trigger.Off(eventType, callback);
}
