namespace ZideridVelora.Party.Candles;

/// <summary>The cake trolley. Its animator turns the wheels while <see cref="IsMove"/> is set.</summary>
internal sealed class Cart : Component
{
    public const string IsMove = "IsMove";

    [Authored] internal Node _playerPos;
    private float deltaX;

    public CandlesCharacter? Player { get; private set; }

    public Node PlayerPos => _playerPos;

    public void SetPlayer(CandlesCharacter player) => (Player, deltaX) = (player, MathF.Abs(Node.Position.X - _playerPos.Position.X));
}
