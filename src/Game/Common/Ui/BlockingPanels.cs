namespace ZideridVelora.Common.Ui;

/// <summary>A panel that stops the game from its arrival until it starts to leave.</summary>
internal abstract class BlockingPanel : UIPanelBase, IBlocker
{
    protected override void PanelShown() => Pause.Add(this);

    protected override void PanelStartHide() => Pause.Remove(this);

    protected override void OnDestroy() => Pause.Remove(this);
}

/// <summary>Offers a rewarded video.</summary>
internal sealed class PanelRewarded : BlockingPanel;

internal sealed class PanelNotEnoughCoins : BlockingPanel
{
    public static PanelNotEnoughCoins? Instance { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        PauseManager.SetPause(false);
        base.OnDestroy();
    }
}
