/*
 * Swaps the standing trampoline for a prop on the jumper during the ride, and swaps it back on
 * getting off.
 */
namespace ZideridVelora.Park.Hub;

/// <summary>Bounces on the trampoline, which the jumper's prop draws meanwhile.</summary>
internal sealed class WishJumpOnTrampolin() : RideWish(AnimType.Activity_trampoline)
{
    [Authored] internal Node _jumpPivot;
    [Authored] internal SpriteRenderer _spriteTrampolin;
    [Authored] internal PropsParams _propTrampolin = new(PropsType.Trampolin);

    protected override void GetOn()
    {
        _spriteTrampolin.Enabled = false;
        Clothes.EquipProps(_propTrampolin);
        // Places the jumper at once instead of at the next update; this works because the base
        // sets IsRiding before GetOn.
        UpdateLogic();
    }

    protected override void GetOff()
    {
        _spriteTrampolin.Enabled = true;
        Clothes.RemoveAllProps();
    }

    protected override void UpdateLogic()
    {
        if (IsRiding)
            Person.Node.Position = _jumpPivot.Position;
    }
}
