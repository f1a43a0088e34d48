namespace ZideridVelora.Common.Ui;

/// <summary>Makes a rectangle of the interface slide.</summary>
internal static class PanelComposing
{
    /// <summary>The rectangle is shown where it stands now, and hides by moving on by <paramref name="hideBy"/>.</summary>
    public static T AddSliding<T>(this RectNode rect, T panel, Vector2 hideBy) where T : UIPanelBase
    {
        (panel._panelObj, panel._shownPos, panel._hiddenPos) = (rect, rect.AnchoredPosition, rect.AnchoredPosition + hideBy);
        panel._ignoreHiddenWithSafeArea = true;
        return rect.Add(panel);
    }
}
