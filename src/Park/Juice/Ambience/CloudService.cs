namespace ZideridVelora.Park.Juice.Ambience;

/// <summary>Sends clouds across garden and stand, again and again.</summary>
internal sealed class CloudService : Component
{
    public const float StartXPos = -48;
    public const float EndXPos = 150;
    private const float MaxTime = 220;

    [Authored] internal List<Cloud> _clouds = [];

    /// <summary>From the end, a cloud starts over and has the whole way to go.</summary>
    public static float GetDurationOfMove(float x) => x >= EndXPos ? MaxTime : MaxTime * (EndXPos - x) / (EndXPos - StartXPos);

    protected override void OnStart() => _clouds.ForEach(HandleNewFly);

    private void HandleNewFly(Cloud cloud) => cloud.Fly(StartXPos, EndXPos, GetDurationOfMove(cloud.GetXPos()), HandleNewFly);
}

/// <summary>A cloud, whose first flight starts where the scene has put it.</summary>
internal sealed class Cloud : Component
{
    private const float MinSize = 0.85f;
    private const float MaxSize = 1;

    private bool _isFirstFly = true;

    public float GetXPos() => Node.Position.X;

    public void Fly(float startX, float endX, float seconds, Action<Cloud> onArrived)
    {
        if (!_isFirstFly)
            Node.SetX(startX);
        _isFirstFly = false;
        Node.LocalScale = new(Dice.Range(MinSize, MaxSize));
        Node.MoveXTo(endX, seconds).OnComplete(() => onArrived(this));
    }
}
