namespace ZideridVelora.Common.Coins;

/// <summary>The sliding panel that carries the coin counter.</summary>
internal sealed class PanelCoinsSystem : UIPanelBase
{
    [Authored] internal bool _ignoreSingletone;

    static PanelCoinsSystem() => GameLoop.WasReset += () => Instance = null!;

    /// <summary>The panel created last, which may belong to a scene that is over.</summary>
    public static PanelCoinsSystem Instance { get; private set; }

    public CoinsSystem CoinsSystem => field ??= Node.Require<CoinsSystem>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!_ignoreSingletone)
            Instance = this;
    }
}
