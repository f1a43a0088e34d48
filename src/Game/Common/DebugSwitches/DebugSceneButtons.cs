/*
 * Two debug buttons that switch scenes when pressed: one goes to the start menu, the other picks
 * its scene from Buffer.LocationType.
 */
namespace ZideridVelora.Common.DebugSwitches;

/// <summary>Abandons the party.</summary>
internal sealed class DebugButtonExitMainLocation : UIButtonBase
{
    public override void ButtonPressed() => SceneLoader.SwitchToScene(Scenes.StartMenu);
}

/// <summary>Skips ahead to the party's location.</summary>
internal sealed class DebugGoToTargetLoc : UIButtonBase
{
    /// <summary>
    /// A location without an arm of its own goes to the beach's decoration scene.
    /// </summary>
    public override void ButtonPressed() => SceneLoader.SwitchToScene(Buffer.LocationType switch
    {
        LocationType.Picnic => Scenes.PicnicLocationDecoration,
        LocationType.Pool => Scenes.PoolMainLocation,
        LocationType.Park => Scenes.ParkLocationDecoration,
        _ => Scenes.BeachMainLocationDecoration,
    });
}
