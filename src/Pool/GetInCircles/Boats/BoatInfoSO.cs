namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>A boat that the player may pick, unlocked as an item is, and saved by its own path.</summary>
internal sealed class BoatInfoSO : UsableParams
{
    /// <summary>The asset's own path, by which a saved pick finds it again.</summary>
    [Authored] internal string Path = "";

    /// <summary>The props set that puts the boat around the character.</summary>
    [Authored] internal string BoatPropsPath = "";
    [Authored] internal Sprite? Icon;
}
