/*
 * Holds what a balloon does in each phase of an attack. Balloon enters Normal and Destroy itself,
 * and Fly or Tutorial through BalloonThrower, while Fly enters Hit on arrival. The states act back
 * on the balloon and its health. Fly runs a loop of its own across frames, so its Exit has to
 * cancel it.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Core;

using IState = ZideridVelora.Common.Services.Payload.IState;

namespace ZideridVelora.Pool.WaterPistol.Balloons;

/// <summary>The balloon's states, one of each, keyed by type.</summary>
internal sealed class StateMachine : TypeKeyedStates<IExitableState>
{
    public StateMachine(Balloon balloon, Health health, IPositionAccessor player) =>
        Add(new Normal(balloon, health), new Fly(balloon, this, player), new Destroy(balloon), new Hit(balloon), new Tutorial(balloon));

    public IExitableState? GetCurrentState() => ActiveState;

    public void ExitFromAllStates()
    {
        // Exit is called on states that were never entered too, so each Exit has to cope with
        // that.
        foreach (var state in States)
            state.Exit();
    }
}

/// <summary>Held: a new look and full health.</summary>
internal sealed class Normal(Balloon balloon, Health health) : IState
{
    public void Enter()
    {
        balloon.GetRandomTemplate();
        health.SetToMaximumHealthValue();
    }

    public void Exit() { }
}

/// <summary>Flying straight at the player's current place at a steady speed; arriving there hits the player.</summary>
internal sealed class Fly(Balloon balloon, StateMachine stateMachine, IPositionAccessor playerPositionAccessor) : IPaylodedState<float>
{
    /// <summary>
    /// The square of 1e-5, as it is compared with a squared length.
    /// </summary>
    private const float ArrivedSquared = 1e-10f;

    private readonly Node _balloonTransform = balloon._transform;
    private CancellationTokenSource? _cancellationTokenSource;
    private float _flyingSpeed;

    public void Enter(float speed)
    {
        _flyingSpeed = speed;
        AudioLauncher.PlaySound(SoundsName.BalloonFly, 0.05f);
        var source = _cancellationTokenSource = new CancellationTokenSource();
        _ = FlyAsync(source);
    }

    public void Exit()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        // Cleared so that a further Exit, as from ExitFromAllStates, doesn't call Cancel on a
        // disposed source, which would throw.
        _cancellationTokenSource = null;
        AudioLauncher.StopSound(SoundsName.BalloonFly);
    }

    private async Task FlyAsync(CancellationTokenSource source)
    {
        var token = source.Token;
        try
        {
            while (!token.IsCancellationRequested && _balloonTransform.IsAlive())
            {
                // Read anew each frame, so the flight bends after a player who moves.
                var target = playerPositionAccessor.GetCurrentPosition();
                var toTarget = target - _balloonTransform.Position;
                var step = _flyingSpeed * Clock.DeltaTime;
                // The last step lands on the target instead of passing it: with a step of 3, a
                // distance of 5 leaves 2, which the next step covers. This also keeps a zero
                // vector away from Normalize.
                _balloonTransform.Position = toTarget.Length() <= step ? target : _balloonTransform.Position + Vector3.Normalize(toTarget) * step;
                if ((target - _balloonTransform.Position).LengthSquared() < ArrivedSquared)
                    break;
                await Clock.NextFrame();
            }
        }
        catch (OperationCanceledException)
        {
        }
        // The loop also ends on cancelling or a dead node; only an arrival may count as a hit.
        if (token.IsCancellationRequested || !_balloonTransform.IsAlive())
            return;
        // Hidden first; entering Hit then reports the end through ReachPlayer.
        balloon.Enable(false);
        stateMachine.Enter<Hit>();
    }
}

/// <summary>Burst by the water.</summary>
internal sealed class Destroy(Balloon balloon) : IState
{
    public void Enter() => balloon.Enable(false);

    public void Exit() { }
}

/// <summary>Burst on the player.</summary>
internal sealed class Hit(Balloon balloon) : IState
{
    public void Enter() => balloon.ReachPlayer();

    public void Exit() { }
}

/// <summary>Held out for the tutorial's first shot, growing a little.</summary>
internal sealed class Tutorial(Balloon balloon) : IState
{
    public const float DurationForTutorialScale = 0.5f;

    private readonly Node _balloonTransform = balloon._transform;
    private readonly Vector3 _offsetForTutorial = new(0.25f);

    /// <summary>
    /// Grows from the present scale, so 3.5 becomes 3.75. Balloon.Init sets the scale anew on each
    /// take, which keeps the growth from adding up.
    /// </summary>
    public void Enter() => _balloonTransform.ScaleTo(_balloonTransform.LocalScale + _offsetForTutorial, DurationForTutorialScale)
        .OwnedBy(balloon.Node, killWhenInactive: true);

    public void Exit() { }
}
