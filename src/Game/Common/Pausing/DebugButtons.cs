namespace ZideridVelora.Common.Pausing;

/// <summary>A developer's button that gives coins.</summary>
internal sealed class DebugAddCoins : UIButtonBase
{
    [Authored] internal int _count;

    public override void ButtonPressed() => CoinsDataStore.AddCoins(_count);
}

/// <summary>A developer's button that starts the scene afresh.</summary>
internal sealed class PauseCanvasDebugRestart : UIButtonBase
{
    public override void ButtonPressed() => SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
}
