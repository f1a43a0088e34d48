using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Bonuses;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>A lasting bonus's icon on the HUD, with a ring that fills as its time passes. Hidden until its bonus starts.</summary>
internal sealed class BonusIcon : RoutineHost, IBonusIcon
{
    [Authored] internal Image _compilationFillImage;

    /// <summary>The slot behind the ring, which shows only with it.</summary>
    [Authored] internal Node? _slotBack;
    private Image _bonusIcon;

    public bool IsShown => _bonusIcon.Node.Active;

    public Image Icon => _bonusIcon;

    public void Enable() => SetShown(true);

    public void Disable() => SetShown(false);

    /// <summary>The share of the bonus's time that has passed, from 0 to 1.</summary>
    public void SetFill(float fillPercent) => _compilationFillImage.Fill = fillPercent;

    public void SetSprite(Sprite? sprite) => _bonusIcon.Sprite = sprite;

    protected override void OnCreate()
    {
        _bonusIcon = Node.Require<Image>();
        Disable();
    }

    private void SetShown(bool shown)
    {
        _slotBack?.Active = shown;
        _compilationFillImage.Node.Active = shown;
        _bonusIcon.Node.Active = shown;
    }
}
