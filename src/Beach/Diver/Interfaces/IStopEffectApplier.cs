namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Something that stuns the diver when the diver touches it unshielded, and shows that it was touched.</summary>
internal interface IStopEffectApplier
{
    void ReactToHit();
}
