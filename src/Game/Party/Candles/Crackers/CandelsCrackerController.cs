/*
 * Counts the presses reported by the static event of Cracker, and announces the end when they
 * equal the number of crackers listed.
 */
namespace ZideridVelora.Party.Candles.Crackers;

/// <summary>Tells when every cracker has burst.</summary>
internal sealed class CandelsCrackerController : Component
{
    [Authored] internal List<Cracker> _cracker = [];
    private int _currentCountFreeCracker;

    public static event Action? OnAllCrackerFinish;

    public void EnableAllCracker() => _cracker.ForEach(cracker => cracker.EnableImage());

    protected override void OnEnable() => Cracker.OnClickCracker += CheckIsAllCrackerFree;

    protected override void OnDisable() => Cracker.OnClickCracker -= CheckIsAllCrackerFree;

    private void CheckIsAllCrackerFree()
    {
        // Reports are counted without asking who sent them, so a cracker must report once; Cracker
        // stops taking presses for this.
        if (++_currentCountFreeCracker == _cracker.Count)
            OnAllCrackerFinish?.Invoke();
    }
}
