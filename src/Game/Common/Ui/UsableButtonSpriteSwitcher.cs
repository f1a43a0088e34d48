namespace ZideridVelora.Common.Ui;

/// <summary>A button's two faces. Its owner hears of a choice and decides which to show.</summary>
internal sealed class UsableButtonSpriteSwitcher : Component
{
    [Authored] internal Sprite _selectedSprite;
    [Authored] internal Sprite _defaultSprite;

    public event Action<UsableButtonSpriteSwitcher>? OnSelected;

    public void SetSelectedSprite() => Node.Require<Image>().Sprite = _selectedSprite;

    public void SetDefaultSprite() => Node.Require<Image>().Sprite = _defaultSprite;

    public void SetSelected() => OnSelected?.Invoke(this);
}
