namespace ZideridVelora.Common.Kits;

/// <summary>What every scene has. The scene's own interface goes on <see cref="Canvas"/>.</summary>
internal record SceneKit(Camera Camera, CameraController CameraController, RectNode Canvas, PauseCanvas Pause, AwakeSceneAnalytics Analytics);

/// <summary>What every mini-game has besides.</summary>
internal sealed record MiniGameKit : SceneKit
{
    public MiniGameKit(SceneKit scene, PanelCoinsSystem coins, UIPanelWin win, MoveButtonOnRope rope) : base(scene) =>
        (Coins, Win, Rope) = (coins, win, rope);

    public PanelCoinsSystem Coins { get; }

    public UIPanelWin Win { get; }

    public MoveButtonOnRope Rope { get; }

    public GameOverParticles Confetti => Win.Node.Parent!.Require<GameOverParticles>();
}
