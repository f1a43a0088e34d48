namespace ZideridVelora.Common.Pausing;

/// <summary>Stops the game while the pause panel below it is up.</summary>
internal sealed class PauseCanvas : Component, IBlocker
{
    public static PauseCanvas? Instance { get => field.OrNull(); private set; }

    private PausePanel Panel => field ??= Node.GetInChildren<PausePanel>(includeInactive: true)!;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Panel.OnVisibleChanged += Block;

    protected override void OnDisable()
    {
        Panel.OnVisibleChanged -= Block;
        Block(false);
    }

    private void Block(bool visible)
    {
        if (visible)
            Pause.Add(this);
        else
            Pause.Remove(this);
    }
}
