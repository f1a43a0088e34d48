namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Lights one wish zone after another, and gives a tapped zone's wish to one of its persons.</summary>
internal sealed class WishClickZoneController : Component
{
    private const float LitSeconds = 4;
    private const float DarkSeconds = 2;

    [Authored] internal List<WishClickZone> _clickZones = [];
    [Authored] internal List<LocationPerson> _persons = [];

    /// <summary>Starts one more round of lights, beside the one that starts by itself.</summary>
    public void Lauch() => StartRoutine(LightZones());

    protected override void OnEnable() => _clickZones.ForEach(zone => zone.OnWishSelected += Grant);

    protected override void OnStart() => Lauch();

    protected override void OnDisable() => _clickZones.ForEach(zone => zone.OnWishSelected -= Grant);

    private IEnumerator LightZones()
    {
        while (true)
        {
            var free = _clickZones.FindAll(zone => !zone.Wish.IsInUseNow || !_persons.Contains(zone.Wish.LocationPerson!));
            var lit = free.Count > 0 ? Dice.Pick(free) : null;
            lit?.Activate();
            yield return Wait.Seconds(LitSeconds);
            lit?.Deactivate();
            yield return Wait.Seconds(DarkSeconds);
        }
    }

    private void Grant(WishClickZone zone)
    {
        var person = Dice.Pick(_persons);
        person.TryAbortWish();
        zone.Wish.HandOverTo(person);
    }
}
