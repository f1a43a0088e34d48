namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The kite list: it snaps an entry to the middle, gives that one the selected look and tells who listens.</summary>
internal sealed class FlysnakeScroller : Component
{
    private const string WhooshSound = "SFX_whoosh_3";

    [Authored] internal Node[] content = [];
    [Authored] internal bool _scalling;
    [Authored] internal float scaleFactor;
    [Authored] internal float scaleMax = 1;
    [Authored] internal float scaleMin = 1;
    [Authored] internal SnapList scroller;
    [Authored] internal FlysnakeUI[] _flysnakeUI = [];

    public event Action<FlysnakeUI>? OnChange;

    public FlysnakeUI Centred => content[Math.Clamp(scroller.SelectedIndex, 0, content.Length - 1)].Require<FlysnakeUI>();

    public void ChangeSelectionHandler()
    {
        AudioController.PlaySound(WhooshSound);
        OnChange?.Invoke(Centred);
        ShowSelection();
    }

    public void Scaling()
    {
        foreach (var entry in content)
        {
            var distance = Vector2.Distance(entry.Position2D, Node.Position2D);
            var scale = Scalar.Clamp(scaleMax - distance * scaleFactor, scaleMin, scaleMax);
            entry.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    protected override void OnCreate() => scroller.SelectionChanged += _ => ChangeSelectionHandler();

    // Whichever entry the list opens on is the one chosen so far, and looks it.
    protected override void OnStart()
    {
        OnChange?.Invoke(Centred);
        ShowSelection();
    }

    protected override void OnUpdate()
    {
        if (_scalling)
            Scaling();
    }

    private void ShowSelection()
    {
        for (var i = 0; i < _flysnakeUI.Length; i++)
        {
            if (i == scroller.SelectedIndex)
                _flysnakeUI[i].SelectedFlysnake();
            else
                _flysnakeUI[i].UnSelectedFlysnke();
        }
    }
}
