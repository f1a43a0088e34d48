using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>One of the diver's states: what starts and stops as the diver enters and leaves it.</summary>
internal abstract class StateBaseDiver(DiverState diverState)
{
    private readonly DiverState _diverState = diverState;

    public DiverState DiverState => _diverState;

    public abstract void StartState();

    public abstract void StopState();

    public void Enable() => StartState();

    public void Disable() => StopState();
}

/// <summary>Under the water the diver uses air.</summary>
internal sealed class StateDiverInWater(IAirService airService) : StateBaseDiver(DiverState.InWater)
{
    private readonly IAirService _airService = airService;

    public override void StartState() => _airService.StartUsingAir();

    public override void StopState()
    {
    }
}

/// <summary>At the surface the diver breathes, and the air fills up again.</summary>
internal sealed class StateDiverOutWater(IAirService airService) : StateBaseDiver(DiverState.OutWater)
{
    private readonly IAirService _airService = airService;

    public override void StartState() => _airService.StartRefilling();

    public override void StopState()
    {
    }
}

/// <summary>Floating up at the end of the dive, when the air no longer matters.</summary>
internal sealed class Float() : StateBaseDiver(DiverState.Float)
{
    public override void StartState()
    {
    }

    public override void StopState()
    {
    }
}
