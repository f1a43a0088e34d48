/*
 * Runs a weapon's water level through timed states that step it once a frame. Clip holds the
 * level, shows it and raises OnEmpty and OnFull; StateMachine cancels the active state's run
 * before starting another; the states change the level through IClip in the shared Run loop. A
 * bonus breaks into a drain or a reload and then hands back to it, and a part not yet added goes
 * along with the change. A run starts inside Enter and may even end there, so ActiveState and the
 * saved state must be set before Enter is called.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.WaterPistol.Shooting.WeaponClip;

internal interface IClip
{
    float CurrentCapacity { get; set; }

    void UpdateClipView();

    void OnEmptyClip();

    void OnReachFullAmmo();
}

/// <summary>
/// A weapon's water, from 0 to 100, shown by the clip view: used up while shooting, reloaded to full, or topped up by a bonus
/// that then resumes what the clip was doing. A weapon's clip is full when made, and play leaves it so.
/// </summary>
internal sealed class Clip : IBonusAddable, IClip
{
    public const float MaxCapacity = 100;
    public const float MinCapacity = 0;

    private readonly StateMachine _stateMachine;
    private readonly ClipView? _clipView;

    public Clip(WeaponData weaponData)
    {
        // The view is optional: without one the level still runs, and the calls that would show it
        // do nothing.
        _clipView = GetClipView();
        _clipView?.SetMaxValue(MaxCapacity);
        CurrentCapacity = MaxCapacity;
        UpdateClipView();
        _stateMachine = new StateMachine(this, weaponData);
    }

    public event Action? OnEmpty;

    public event Action? OnFull;

    /// <summary>
    /// The states write this directly. The property neither clamps nor redraws, so a change shows
    /// only after UpdateClipView.
    /// </summary>
    public float CurrentCapacity { get; set; }

    public State? ActiveState => _stateMachine.ActiveState;

    public void StartUsing() => _stateMachine.Enter<Using>();

    /// <summary>
    /// On a full clip OnFull is raised before this returns, since the loop never starts and Run
    /// goes straight to its end. StartUsing does the same with OnEmpty on an empty clip.
    /// </summary>
    public void StartReloading() => _stateMachine.Enter<Reload>();

    public void AddRequiredAmount(int amount)
    {
        _stateMachine.Enter<BonusAddition>(amount);
        _clipView?.AnimateBonusAddition();
    }

    public void UpdateClipView() => _clipView?.UpdateValue(CurrentCapacity);

    public void OnEmptyClip() => OnEmpty?.Invoke();

    public void OnReachFullAmmo() => OnFull?.Invoke();

    public void Dispose() => _stateMachine.Dispose();

    private static ClipView? GetClipView() => AllServices.Container.Single<IUIView>()?.GetUIView<ClipView>();
}

/// <summary>The clip's three timed states; a bonus remembers the state it interrupted.</summary>
internal sealed class StateMachine
{
    private readonly Dictionary<Type, State> _states;
    private State? _previousSavedState;

    public StateMachine(IClip clip, WeaponData weaponData)
    {
        _states = new()
        {
            [typeof(Using)] = new Using(clip, this, weaponData.ClipUsingSpeed),
            [typeof(Reload)] = new Reload(clip, this, weaponData.ClipReloadingSpeed),
            [typeof(BonusAddition)] = new BonusAddition(clip, this),
        };
    }

    public State? ActiveState { get; private set; }

    /// <summary>
    /// Leaving an unfinished bonus passes on what is left of it. A bonus of 20 at level 40 aims at
    /// 60; a change of state at 45 gives the next state 15 to add at once.
    /// </summary>
    public void Enter<T>() where T : State
    {
        if (ActiveState is { } active)
        {
            // Cancelled first, so that the old run cannot step the level alongside the new one.
            active.Exit();
            if (active is BonusAddition)
            {
                EnterStateWithRemainingBonusAmount<T>((BonusAddition)active);
                return;
            }
        }
        ChangeState<T>().Enter(0);
    }

    public void Enter<T>(float bonusAmount) where T : State
    {
        if (ActiveState is { } active)
        {
            active.Exit();
            // Saved before the entry, because a bonus given to a full clip ends inside Enter, and
            // Resume then reads this at once.
            _previousSavedState = active;
        }
        ChangeState<T>().Enter(bonusAmount);
    }

    /// <summary>
    /// Only marks the state as active; the caller must still enter it.
    /// </summary>
    public T ChangeState<T>() where T : State
    {
        var state = (T)_states[typeof(T)];
        ActiveState = state;
        return state;
    }

    public State? GetPreviousSavedState() => _previousSavedState;

    public bool IsSaved<T>() where T : State => _previousSavedState is T;

    public void Dispose()
    {
        foreach (var state in _states.Values)
        {
            // Exit comes before Dispose, as cancelling a source already disposed would throw.
            state.Exit();
            state.Dispose();
        }
    }

    private void EnterStateWithRemainingBonusAmount<T>(BonusAddition bonus) where T : State
    {
        var amount = bonus.GetRemainingBonusAmount();
        _previousSavedState = null;
        ChangeState<T>().Enter(amount);
    }
}

/// <summary>A run of the clip, a step a frame, stopped by its own cancellation.</summary>
internal abstract class State(IClip clipService, StateMachine stateMachine)
{
    public IClip ClipService { get; } = clipService;

    public StateMachine StateMachine { get; } = stateMachine;

    public Task? StateTask { get; protected set; }

    public CancellationTokenSource? CancellationTokenSource { get; private set; }

    public abstract void Enter(float amount);

    /// <summary>
    /// Only signals. The run notices at its next check and ends without calling its onEnd.
    /// </summary>
    public void Exit() => CancellationTokenSource?.Cancel();

    public void Dispose()
    {
        CancellationTokenSource?.Dispose();
        CancellationTokenSource = null;
    }

    /// <summary>
    /// A cancelled source cannot be used again, so each run gets a new one. Cancelling the former
    /// one first keeps a state from having two runs at work.
    /// </summary>
    protected CancellationToken GetCancellationToken()
    {
        CancellationTokenSource?.Cancel();
        CancellationTokenSource = new CancellationTokenSource();
        return CancellationTokenSource.Token;
    }

    /// <summary>Steps while <paramref name="goesOn"/> holds, the first at once; the end follows unless the run was cancelled.</summary>
    protected async Task Run(Func<bool> goesOn, Action step, Action onEnd, CancellationToken token)
    {
        try
        {
            while (goesOn() && !token.IsCancellationRequested)
            {
                step();
                ClipService.UpdateClipView();
                if (token.IsCancellationRequested)
                    return;
                await Clock.NextFrame();
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // Without this check, leaving Using early would raise OnEmpty, and a bonus cut short would
        // resume its old state over the new one.
        if (!token.IsCancellationRequested)
            onEnd();
    }
}

internal sealed class Using(IClip clip, StateMachine stateMachine, float usingSpeed) : State(clip, stateMachine)
{
    private readonly float _usingSpeed = usingSpeed;

    public override void Enter(float amount)
    {
        // The rest of a bonus is added in one go before the drain begins; zero or a negative
        // amount changes nothing.
        if (amount > 0)
        {
            ClipService.CurrentCapacity += amount;
            ClipService.UpdateClipView();
        }
        StateTask = Run(() => ClipService.CurrentCapacity > 0, () => ClipService.CurrentCapacity -= _usingSpeed * Clock.DeltaTime,
            ClipService.OnEmptyClip, GetCancellationToken());
    }
}

internal sealed class Reload(IClip clip, StateMachine stateMachine, float reloadingSpeed) : State(clip, stateMachine)
{
    private readonly float _reloadingSpeed = reloadingSpeed;

    public override void Enter(float amount)
    {
        // Unlike in Using, a negative amount counts too. A bonus aimed at 60 whose last step
        // reached 60.05 hands over -0.05, which brings the level back to 60 before the reload goes
        // on.
        if (amount != 0)
        {
            ClipService.CurrentCapacity += amount;
            ClipService.UpdateClipView();
        }
        StateTask = Run(() => ClipService.CurrentCapacity < Clip.MaxCapacity, () => ClipService.CurrentCapacity += _reloadingSpeed * Clock.DeltaTime,
            ClipService.OnReachFullAmmo, GetCancellationToken());
    }
}

/// <summary>Adds a bonus at 5 units a second, then resumes the state it interrupted, if that was a drain or a reload.</summary>
internal sealed class BonusAddition(IClip clip, StateMachine stateMachine) : State(clip, stateMachine)
{
    public const float AdditionSpeed = 5;

    private float _amountWithBonus;

    public float GetRemainingBonusAmount() => _amountWithBonus - ClipService.CurrentCapacity;

    public override void Enter(float amount)
    {
        // The target is capped at full: 20 added at level 90 aims at 100 and takes about 2 s
        // instead of 4.
        _amountWithBonus = Math.Clamp(ClipService.CurrentCapacity + amount, Clip.MinCapacity, Clip.MaxCapacity);
        StateTask = Run(() => ClipService.CurrentCapacity < _amountWithBonus, () => ClipService.CurrentCapacity += AdditionSpeed * Clock.DeltaTime,
            Resume, GetCancellationToken());
    }

    private void Resume()
    {
        // The bonus is still the active state here, so Enter passes on target minus level, which
        // after a finished run is zero or slightly negative.
        if (StateMachine.IsSaved<Reload>())
            StateMachine.Enter<Reload>();
        else if (StateMachine.IsSaved<Using>())
            StateMachine.Enter<Using>();
    }
}
