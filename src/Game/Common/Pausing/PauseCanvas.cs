namespace ZideridVelora.Common.Pausing;

/// <summary>Stops the game while the pause panel below it is up.</summary>
internal sealed class PauseCanvas : Component, IBlocker
{
    public static PauseCanvas? Instance { get => field.OrNull(); private set; }

    private PausePanel Panel => field ??= Node.GetInChildren<PausePanel>(includeInactive: true)!;

    // Several screens may take the pause screen away at once; it comes back only when the last of them lets it.
    private readonly HashSet<object> _hiders = [];

    public void Show() => Show(this);

    public void Hide() => Hide(this);

    /// <summary>Takes the pause screen away until <paramref name="by"/> shows it again.</summary>
    public void Hide(object by)
    {
        _hiders.Add(by);
        Node.Active = false;
    }

    /// <summary>Brings the pause screen back, unless another still keeps it away.</summary>
    public void Show(object by)
    {
        _hiders.Remove(by);
        Node.Active = _hiders.Count == 0;
    }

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
