namespace ZideridVelora.Party.LocationDecoration;

/// <summary>A box of one decoration pack, lying in the cart. Packs are chosen on the pack panel, so a tap on it does nothing.</summary>
internal sealed class LocationBox : Component
{
    [Authored] internal DecorPackConfig _decorPackConfig;

    public DecorPackConfig DecorPackConfig => _decorPackConfig;

    protected override void OnComposed() => Node.Name = $"{_decorPackConfig.DecorPackType} box";
}
