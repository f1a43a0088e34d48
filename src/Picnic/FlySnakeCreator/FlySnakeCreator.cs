/*
 * Counts the pieces put on one kite's board and lights the next place each time. The places report
 * through their events while the board is enabled, and the new count doubles as the array position
 * to light. The completion event goes out only after the camera has stepped back.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The board of one kite: its places fill in order, and when the last is filled the camera steps back and it is done.</summary>
internal sealed class FlySnakeCreator : Component
{
    [Authored] internal FlysnakeItem[] _flysnakeItems = [];
    [Authored] internal FlysnakeCreatorCameraController _cameraController;
    [Authored] internal int _index;
    private int _currentItemsSet;

    public event Action? OnAllItemsSet;

    public Node TransformFirstItem => _flysnakeItems[0].Node;

    public int CurrentItemsSet => _currentItemsSet;

    public int Index => _index;

    public void ShowHelper(int position) => _flysnakeItems[position].EnableImage();

    /// <summary>
    /// Searches by the place's own number, whereas ShowHelper takes an array position; no match
    /// does nothing.
    /// </summary>
    public void HideHelper(int index) => Array.Find(_flysnakeItems, place => place.Index == index)?.DisableImage();

    public void CheakIsCreateFlysnake()
    {
        // With three places, the first two calls light positions 1 and 2 and the third zooms back;
        // position 0 must be lit from outside.
        _currentItemsSet++;
        if (_currentItemsSet < _flysnakeItems.Length)
            ShowHelper(_currentItemsSet);
        else if (_currentItemsSet == _flysnakeItems.Length)
            _cameraController.ZoomBack(() => OnAllItemsSet?.Invoke());
    }

    protected override void OnEnable() => _flysnakeItems.ForEach(place => place.OnSetItem += CheakIsCreateFlysnake);

    protected override void OnDisable() => _flysnakeItems.ForEach(place => place.OnSetItem -= CheakIsCreateFlysnake);
}
