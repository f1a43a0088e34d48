using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;

namespace ZideridVelora.Pool.WaterSlide.UserInterface;

/// <summary>The race's screen: the countdown, the progress bar, the magnet's bar and the stick with the jump button.</summary>
internal sealed class UI : Component
{
    [Authored] internal Canvas[] _canvasArray = [];
    [Authored] internal ProgressIndicationSystem _progressIndicationSystem;
    [Authored] internal MagnetUIProgress? _magnetProgress;
    [Authored] internal Node _inputNode;

    [Authored] internal Countdown Countdown { get; set; }

    public IInputSystem UIInputSystem { get; private set; }

    /// <summary>The magnet's bar follows the player's magnet.</summary>
    public void Initialize(Camera uiCamera, Camera worldCamera, IProgressCalculation player, IProgressCalculation enemy, Magnet magnet)
    {
        foreach (var canvas in _canvasArray)
            canvas.Camera = uiCamera;
        _progressIndicationSystem.Initialize(player, enemy);
        _magnetProgress?.Initialize(magnet);
    }

    public void HideUIInput() => UIInputSystem.DisableUI();

    protected override void OnCreate() => UIInputSystem = _inputNode.Require<IInputSystem>();
}
