namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>
/// The list's confirm button. The centred kite is saved as it comes to the middle, and announced once its rule allows it;
/// from then on the number stays, however the list moves while it fades.
/// </summary>
internal sealed class ChooseFlysnakeButton : Component
{
    [Authored] internal FlysnakeScroller _flysnakeScroller;
    [Authored] internal Button _myButton;
    private FlysnakeUI? _flysnakeUI;
    private FlySnakeItemSO? _item;
    private bool _isChosen;

    static ChooseFlysnakeButton() => GameLoop.WasReset += () => OnChooseFlysnake = null;

    public static event Action<FlySnakeItemSO>? OnChooseFlysnake;

    public void SetFlysnakeItem(FlysnakeUI view)
    {
        if (_isChosen)
            return;
        _flysnakeUI = view;
        _item = view.GetItem;
        DataStoreFlySnake.SaveFlysnake(_item.Index);
    }

    public void OnClick()
    {
        if (_isChosen || _flysnakeUI is not { } view)
            return;
        view.ChooseFlySnake(() =>
        {
            if (_isChosen)
                return;
            _isChosen = true;
            _myButton.Interactable = false;
            DataStoreFlySnake.SaveFlysnake(view.GetItem.Index);
            OnChooseFlysnake?.Invoke(view.GetItem);
        });
    }

    protected override void OnEnable()
    {
        _myButton.Clicked += OnClick;
        _flysnakeScroller.OnChange += SetFlysnakeItem;
    }

    protected override void OnDisable()
    {
        _myButton.Clicked -= OnClick;
        _flysnakeScroller.OnChange -= SetFlysnakeItem;
    }
}
