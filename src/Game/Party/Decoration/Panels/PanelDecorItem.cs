namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>A button that stands for one config, and announces it when chosen.</summary>
internal class PanelDecorItem<T> : UIButtonBase, IUsableSelectHandler<T>
{
    [Authored] internal T _decorConfig;

    public event Action<SelectionType, T>? OnDecorSelected;

    public T DecorConfig => _decorConfig;

    public virtual void Init(T config) => SetConfig(config);

    public void SetConfig(T config) => _decorConfig = config;

    public override void ButtonPressed() => SelectDecor(SelectionType.Click);

    /// <summary>A button that can be locked asks first, and goes on with <see cref="SelectDecorLogic"/>.</summary>
    public virtual void SelectDecor(SelectionType type) => SelectDecorLogic(type);

    public void SelectDecorLogic(SelectionType type) => OnDecorSelected?.Invoke(type, _decorConfig);
}
