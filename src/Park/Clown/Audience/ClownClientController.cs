using ZideridVelora.Park.Clown.Guessing;

namespace ZideridVelora.Park.Clown.Audience;

/// <summary>Speaks to the whole audience at once, and deals each of them one thing a round.</summary>
internal sealed class ClownClientController : Component
{
    private const float LongestDanceDelay = 1;
    private const float LongestJoyDelay = 0.5f;

    [Authored] internal ClownClientSpawner _spawner;

    /// <summary>Those who have nothing yet in this round.</summary>
    private List<ClownPlayer> _clients = [];

    // The audience must be in its places before the first act starts.
    protected override int ExecutionOrder => -1;

    public void UpdateClients() => _clients = [.. _spawner.Guest];

    public void SetItemsToClients(ClownItem item) => Dice.Pick(_clients).Do(person => _clients.Remove(person)).SetItem(item);

    public void EnableAllClientsClick(bool enable)
    {
        UpdateClients();
        _clients.ForEach(person => person.EnableClientClick(enable));
    }

    public void AllClientsDanceDesync() => EachSoon(LongestDanceDelay, moves => moves.Play(new AnimRandomDanceSingle()));

    public void AllClientsJoy() => EachSoon(LongestJoyDelay, moves => moves.JoyRandom());

    public void HideClouds() => _spawner.Guest.ForEach(person => person.HideClouds());

    protected override void OnStart() => _clients = [.. _spawner.Spawn()];

    private void EachSoon(float longestDelay, Action<CharacterAnimations> act) =>
        _spawner.Guest.ForEach(person => CallLater(() => act(person.CharacterAnimations), Dice.Range(0, longestDelay)));
}
