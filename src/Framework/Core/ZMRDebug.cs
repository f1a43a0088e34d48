/*
 * Names the channels; each value indexes the switch array in ZMRDebugExtensions.
 */
namespace ZMR.Core;

/// <summary>The framework's log channels.</summary>
public enum ZMRDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}
