using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Pool.IceCreamAndSalate;

/// <summary>Brings one guest, picked from a few, up to the kitchen table.</summary>
internal sealed class IceCreamAndSalateCharacterController : Component
{
    private const float MoveSeconds = 2;

    [Authored] internal Player[] _players = [];
    [Authored] internal Node _startShowPos;
    [Authored] internal Node _tablePosition;
    private Player? _currentPlayer;

    static IceCreamAndSalateCharacterController() => GameLoop.WasReset += () => OnFinishedMove = null;

    /// <summary>The guest has reached the table.</summary>
    public static event Action? OnFinishedMove;

    public void InitCurrentPlayer()
    {
        var template = _players[Dice.Range(0, _players.Length)];
        _currentPlayer = template.Copy(_startShowPos);
        _currentPlayer.Node.LocalPosition = Vector3.Zero;
    }

    public void MoveToTable()
    {
        if (_currentPlayer is not { } guest)
            return;
        guest.CharacterMovement.MoveTo(_tablePosition.Position, MoveSeconds, () => OnFinishedMove?.Invoke()).OwnedBy(this);
    }

    /// <summary>Shows the wished dish in the guest's cloud.</summary>
    public void InitDessing(Sprite dish) => _currentPlayer?.CloudWish.InitItemInCloud(dish).ShowCloud();
}
