namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>A shelf of skin buttons that pulse while it is in. It takes no presses while it slides out.</summary>
internal sealed class CakeDecorSkinSelectPanel : DefaultMovePanel
{
    [Authored] internal SkinSelectButton[] _skinButtons = [];
    [Authored] internal RandomInsideMaskButtonAutoPulseController _pulser;
    [Authored] internal CanvasGroup _group;

    public IReadOnlyList<SkinSelectButton> SkinButtons => _skinButtons;

    protected override void OnComposed()
    {
        base.OnComposed();
        _skinButtons = [.. Node.GetAllInChildren<SkinSelectButton>(includeInactive: true)];
    }

    protected override void PanelStartShowing()
    {
        _group.IsHitTarget = true;

        // What the player can afford may have changed since the shelf was last in.
        foreach (var button in _skinButtons)
            button.Refresh();
    }

    protected override void PanelShown() => _pulser.StartPulse();

    protected override void PanelStartHide()
    {
        _group.IsHitTarget = false;
        _pulser.StopPulse();
    }
}
