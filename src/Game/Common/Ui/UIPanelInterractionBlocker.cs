namespace ZideridVelora.Common.Ui;

/// <summary>Covers a panel from the moment it starts to leave until it has fully come back.</summary>
internal sealed class UIPanelInterractionBlocker : PanelCompanion
{
    [Authored] internal Image? _blocker;
    [Authored] internal float _alphaOfBlocker;

    public bool IsBlockerInStock => _blocker.IsAlive();

    public void EnableBlocking() => _blocker?.Enabled = true;

    public void DisableBlocking() => _blocker?.Enabled = false;

    protected override void OnCreate() => _blocker.SetColorA(_alphaOfBlocker);

    protected override void OnShown() => DisableBlocking();

    protected override void OnStartHide() => EnableBlocking();
}
