/*
 * Offers the boats and the cameras of the photo game and reports what the player picks. A click on
 * a boat or camera goes to its Usable, and the success callback raises OnSelected with the item's
 * data. The panel that owns the item listens to that and passes the data on through
 * OnDataWasChosen. The boat items are authored in the scene, while the camera buttons are copied
 * from a prefab, one for each entry of the data list.
 */
using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.UI;

/// <summary>The boat panel: a row of boats, each grown by how near it is to the middle while it scrolls.</summary>
internal sealed class PanelScroller : UIPanelBase
{
    [Authored] internal List<ScrollItem> _scrollItems = [];
    [Authored] internal bool _needToScaleUponScroll;
    [Authored] internal float _scaleFactor = 0.1f;
    [Authored] internal float _scaleMax = 1;
    [Authored] internal float _scaleMin = 0.8f;

    public event Action<SelectionData>? OnDataWasChosen;

    public void ChoseSelectedData(SelectionData data) => OnDataWasChosen?.Invoke(data);

    /// <summary>Slides the panel away without its callbacks.</summary>
    public void HideScroller() => HideWithoutEvents();

    protected override void OnStart()
    {
        // Subscribed here and released in OnDestroy over the same list, so the list should not
        // change in between, or a handler is left behind.
        foreach (var item in _scrollItems)
            item.OnSelected += ChoseSelectedData;
    }

    protected override void OnDestroy()
    {
        foreach (var item in _scrollItems)
            item.OnSelected -= ChoseSelectedData;
    }

    protected override void OnUpdate()
    {
        if (!_needToScaleUponScroll)
            return;
        foreach (var item in _scrollItems)
        {
            var distance = Vector2.Distance(item.Node.Position.XY, Node.Position.XY);
            // Scale falls in a straight line with distance and is held between the limits. With
            // the defaults, distance 0 gives 1, distance 1 gives 0.9, and from distance 2 on it
            // stays 0.8. Math.Clamp throws if _scaleMin is greater than _scaleMax.
            var scale = Math.Clamp(_scaleMax - distance * _scaleFactor, _scaleMin, _scaleMax);
            item.Node.LocalScale = new(scale, scale, 0);
        }
    }
}

/// <summary>A boat on the boat panel; it is chosen once its rules let it be used, with a click.</summary>
internal sealed class ScrollItem : Component, IUsable, IUsableParamsHandler
{
    [Authored] internal SelectionData _data;
    [Authored] internal Usable _usable;
    [Authored] internal Image _itemImage;
    [Authored] internal Button _button;
    /// <summary>
    /// Filled from the data in OnCreate; until then GetParams returns the default value.
    /// </summary>
    private UsableParams _usableParams;

    public event Action<SelectionData>? OnSelected;

    public SelectionData Data => _data;

    public void TryToUse(Action? onSuccess = null, Action? onFail = null) => _usable.TryToUse(onSuccess, onFail);

    public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null) =>
        _usable.Refresh(onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);

    public IUsableItem GetParams() => _usableParams;

    protected override void OnCreate()
    {
        _itemImage.Sprite = _data.Sprite;
        _usableParams = _data.UsableParams;
    }

    protected override void OnStart()
    {
        Refresh();
        _button.Clicked += HandleClick;
    }

    protected override void OnDestroy() => _button.Clicked -= HandleClick;

    /// <summary>
    /// The sound and the choice both sit in the success callback, so a click that Usable does not
    /// let through causes neither.
    /// </summary>
    private void HandleClick() => TryToUse(() =>
    {
        AudioLauncher.PlayButtonClickSound();
        OnSelected?.Invoke(_data);
    });
}

/// <summary>The camera panel: a button for each camera, grown in each time the panel shows; a choice is confirmed with a chime.</summary>
internal sealed class Panel : UIPanelBase
{
    [Authored] internal List<SelectionData> _data = [];
    [Authored] internal RectNode _layoutGroupRoot;
    [Authored] internal PanelButton _buttonPrefab;
    /// <summary>
    /// Seconds that the buttons take to grow to full size; the shrinking to zero is set at once,
    /// without a tween.
    /// </summary>
    [Authored] internal float _durationOfButtonUnscale = 1.35f;
    private readonly List<PanelButton> _buttons = [];

    public event Action<SelectionData>? OnDataWasChosen;

    /// <summary>
    /// Reached through a button's OnSelected, so the confirmation sound follows the click sound
    /// that the button has already played.
    /// </summary>
    public void HandleButtonClick(SelectionData data)
    {
        AudioLauncher.PlayConfirmationActionSound();
        OnDataWasChosen?.Invoke(data);
    }

    protected override void OnCreate()
    {
        // The buttons must exist before they can be scaled. They start at zero so that
        // PanelStartShowing has something to grow from.
        base.OnCreate();
        CreateButtons();
        ScaleButtons(false);
    }

    protected override void PanelStartShowing() => ScaleButtons(true);

    protected override void OnDisable()
    {
        foreach (var button in _buttons)
            button.OnSelected -= HandleButtonClick;
    }

    private void CreateButtons()
    {
        foreach (var data in _data)
        {
            var button = _buttonPrefab.Copy(_layoutGroupRoot);
            _buttons.Add(button);
            button.Node.Named($"Tile {data.Sprite.Name}");
            // Data, picture and subscription are all set before the node is switched on, so the
            // button does not appear or take a click half filled.
            button.Construct(data);
            button.OnSelected += HandleButtonClick;
            button.Node.Active = true;
        }
    }

    private void ScaleButtons(bool show)
    {
        // The grow-in acts on each button's own node; the dip on a press acts on the node of its
        // image.
        foreach (var button in _buttons)
        {
            if (show)
                button.Node.ScaleTo(1, _durationOfButtonUnscale).OwnedBy(this);
            else
                button.Node.LocalScale = Vector3.Zero;
        }
    }
}

/// <summary>A camera on the camera panel: it dips and clicks on every press, and is chosen once its rules let it be used.</summary>
internal sealed class PanelButton : Component, IUsable, IUsableParamsHandler
{
    [Authored] internal Image _itemImage;
    [Authored] internal Button _button;
    [Authored] internal Usable _usable;
    [Authored] internal float _durationOfClickSequence = 0.07f;
    [Authored] internal Vector3 _clickScaleVector = new(0.8f);
    private UsableParams _usableParams;
    private Sequence? _sequence;

    public event Action<SelectionData>? OnSelected;

    public SelectionData Data { get; private set; }

    /// <summary>
    /// Call this before the button is used: Data, the params and the picture are all empty until
    /// then, and a click passes Data on to the listeners.
    /// </summary>
    public void Construct(SelectionData data)
    {
        Data = data;
        OnConstruct();
    }

    public void TryToUse(Action? onSuccess = null, Action? onFail = null) => _usable.TryToUse(onSuccess, onFail);

    public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null) =>
        _usable.Refresh(onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);

    public IUsableItem GetParams() => _usableParams;

    protected override void OnEnable() => _button.Clicked += HandleClick;

    protected override void OnDisable() => _button.Clicked -= HandleClick;

    protected override void OnStart() => Refresh();

    private void OnConstruct()
    {
        _usableParams = Data.UsableParams;
        _itemImage.Sprite = Data.Sprite;
    }

    private void HandleClick()
    {
        // A quick second press would otherwise leave two sequences working on the same scale. One
        // dip lasts 0.14 seconds with the default duration.
        _sequence?.Kill();
        _sequence = Tween.Sequence()
            .Append(_itemImage.Node.ScaleTo(_clickScaleVector, _durationOfClickSequence))
            .Append(_itemImage.Node.ScaleTo(1, _durationOfClickSequence))
            .OwnedBy(this);
        AudioLauncher.PlayButtonClickSound();
        // Data is read when the callback runs, not when the button is pressed.
        TryToUse(() => OnSelected?.Invoke(Data));
    }
}
