using DiverCharacter = ZideridVelora.Beach.Diver.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>The shield bonus: the diver is shielded for the bonus's seconds, counted afresh by each new shield.</summary>
internal sealed class ShieldBonusApplier(ICoroutineRunner coroutineRunner, DiverCharacter diver) : IServiceAddable
{
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly DiverCharacter _diver = diver;
    private Routine? _awaiter;

    /// <summary>The flag is not read: a shield only ever starts.</summary>
    public void ApplyBonus(float amount, bool addition)
    {
        Disable();
        _awaiter = _coroutineRunner.StartCoroutine(IeShield(amount));
    }

    public void Disable()
    {
        _coroutineRunner.StopCoroutine(_awaiter);
        _awaiter = null;
    }

    private IEnumerator IeShield(float seconds)
    {
        _diver.ActivateShieldProtect(immuneState: true);
        yield return Wait.Seconds(seconds);
        _diver.DisableShieldProtect(disableImmuneState: true);
        _awaiter = null;
    }
}
