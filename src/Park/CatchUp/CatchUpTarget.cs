using ZideridVelora.Park.CatchUp.Chase;

namespace ZideridVelora.Park.CatchUp;

/// <summary>A place for one guest: the runner, once there is one, and the tile that shows their figure.</summary>
internal sealed class CatchUpTarget(ButtonCharUIComponent uiHolder)
{
    public ButtonCharUIComponent UIHolder { get; } = uiHolder;

    public CatchUpCharacterLogic? Character { get; set; }
}
