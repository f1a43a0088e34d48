using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.CameraSpace;

/// <summary>The colours of the hit screen for one reason: the top of the view and the bottom.</summary>
internal sealed class ScreenHitData : ConfigAsset
{
    [Authored] internal ScreenHit ScreenHitType { get; set; }

    [Authored] internal Color TopColor { get; set; }

    [Authored] internal Color BotColor { get; set; }
}
