using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Shooting;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Shooting the net: the gun gets ready and a shot costs air, and the gun reloads as the diver leaves the state. The dive's
/// states do not hold it, for the dive has no net gun; a game that gives the diver one adds it.
/// </summary>
internal sealed class DiverShootState(DiverShoot diverShoot, IServiceAddable airServiceAddable) : StateBaseDiver(DiverState.Shoot)
{
    private readonly DiverShoot _diverShoot = diverShoot;
    private readonly IServiceAddable _airServiceAddable = airServiceAddable;
    private readonly float _airConsumptionForShoot = 10;

    public override void StartState()
    {
        _diverShoot.PrepareShootingMode();
        _airServiceAddable.ApplyBonus(_airConsumptionForShoot, false);
    }

    public override void StopState() => _diverShoot.MakeReload();
}
