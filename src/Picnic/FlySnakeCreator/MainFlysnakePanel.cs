/*
 * Picks the board by its own number, not its array position, and keeps it for others to read; an
 * unknown number leaves no current board, and the calls on it then do nothing.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Switches on the board of the chosen kite.</summary>
internal sealed class MainFlysnakePanel : Component
{
    [Authored] internal FlySnakeCreator[] _flysnakeCreators = [];
    private FlySnakeCreator? _currentFysnakeCreator;

    public FlySnakeCreator? Flysnake => _currentFysnakeCreator;

    public void SetFlysnakeCreator(int index)
    {
        _currentFysnakeCreator = Array.Find(_flysnakeCreators, board => board.Index == index);
        _currentFysnakeCreator?.Node.Active = true;
    }

    /// <summary>
    /// The board itself lights only positions from 1 on, so the first has to be lit here.
    /// </summary>
    public void ShowDetalHelper() => _currentFysnakeCreator?.ShowHelper(0);
}
