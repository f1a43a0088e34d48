using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>The freeze bonus: stops every sea animal that has signed up, and lets them go again after the bonus's seconds.</summary>
internal sealed class FreezeBonusApplier(ICoroutineRunner coroutineRunner) : IServiceAddable, IFreezeBonusApplier
{
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly List<IFreezer> _freezers = [];
    private readonly List<Routine> _pending = [];
    private Routine? _awaiter;

    public int FreezerCount => _freezers.Count;

    /// <summary>The flag is not read: a freeze only ever starts. A freeze during another lasts only as long as the first.</summary>
    public void ApplyBonus(float amount, bool addition)
    {
        foreach (var freezer in _freezers.ToArray())
            freezer.Freeze(amount);
        _pending.RemoveAll(static routine => routine.IsDone);
        _pending.Add(_awaiter = _coroutineRunner.StartCoroutine(IeUnfreeze(amount)));
    }

    public void AddIFreezer(IFreezer freezer)
    {
        if (!_freezers.Contains(freezer))
            _freezers.Add(freezer);
    }

    public void RemoveIFreezer(IFreezer freezer) => _freezers.Remove(freezer);

    public void Disable()
    {
        foreach (var routine in _pending)
            _coroutineRunner.StopCoroutine(routine);
        _pending.Clear();
        _awaiter = null;
    }

    private IEnumerator IeUnfreeze(float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var freezer in _freezers.ToArray())
            freezer.Unfreeze();
        _awaiter = null;
    }
}
