/*
 * Links the bottles to whoever waits for the syrup. The first bottle to start raises an event that
 * runs DisableSyrups over the whole array, and its finish is passed on as this component's own
 * event. The colliders stay off until EnableSyrups is called from outside.
 */
namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>The four syrups: the first that reaches the glass switches every bottle off.</summary>
internal sealed class SyrupsController : Component
{
    [Authored] internal Syrup[] _syrups = [];

    public event Action? OnFinishAddedSyrup;

    public void EnableSyrups() => Array.ForEach(_syrups, syrup => syrup.EnableCollider());

    public void DisableSyrups() => Array.ForEach(_syrups, syrup => syrup.DisableCollider());

    protected override void OnEnable()
    {
        foreach (var syrup in _syrups)
        {
            syrup.OnStartAddedSyrup += DisableSyrups;
            syrup.OnFinishAddedSyrup += Finished;
        }
    }

    protected override void OnDisable()
    {
        foreach (var syrup in _syrups)
        {
            syrup.OnStartAddedSyrup -= DisableSyrups;
            syrup.OnFinishAddedSyrup -= Finished;
        }
    }

    private void Finished() => OnFinishAddedSyrup?.Invoke();
}
