using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>A cube in the tongs; dropped, it becomes a falling piece.</summary>
internal sealed class Ice : Component
{
    public const string Sound = "SFX_ice_cubes";

    [Authored] internal Node? _prefabParrent;
    [Authored] internal CoctailItemPrefab? _myPrefab;

    public void CreatIce()
    {
        _myPrefab?.Copy(Node.Position, _prefabParrent, Node.Rotation);
        Tween.Delay(0.3f, () => AudioController.PlaySound(Sound, StreamGroup.FX));
        Node.Active = false;
    }
}
