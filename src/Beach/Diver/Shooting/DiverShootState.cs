using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The diver shooting its net: each shot costs air, and the gun goes away again when the state ends.</summary>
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
