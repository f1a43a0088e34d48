namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>How a button was chosen: tapped, or pulled out of its list.</summary>
internal enum SelectionType { Click, Drag }

/// <summary>A button that announces its choice, once any lock has let it through.</summary>
internal interface IUsableSelectHandler<T>
{
    event Action<SelectionType, T>? OnDecorSelected;
}
