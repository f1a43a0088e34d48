namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>A sliding panel that a <see cref="PanelsHolder{T}"/> finds by its type.</summary>
internal class PanelWithDecorations<T> : UIPanelBase where T : struct, Enum
{
    [Authored] internal T _panelType;

    public T PanelType => _panelType;
}

/// <summary>A sliding panel that does nothing else.</summary>
internal sealed class UniversalPanelWithDecorations : UIPanelBase;
