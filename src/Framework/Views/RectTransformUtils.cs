namespace ZMR.Views;

/// <summary>Helpers for the rectangles of controls.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre without moving the rectangle on screen.</summary>
    public static void CenterPivot(this RectNode rt)
    {
        var center = new Vector2(0.5f);
        rt.AnchoredPosition += MultiplyV2(center - rt.Pivot, rt.SizeDelta, rt.LocalScale.XY);
        rt.Pivot = center;
    }

    public static Vector2 MultiplyV2(params Vector2[] vectors) => vectors.Aggregate(Vector2.One, Vector2.Multiply);

    /// <summary>Lets a control animate during the pause, and about its centre.</summary>
    internal static void PrepareControl(this RectNode control, bool centerPivot)
    {
        control.Get<Animator>()?.UsesRealTime = true;
        if (centerPivot)
        {
            control.CenterPivot();
        }
    }
}
