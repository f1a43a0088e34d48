namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>A sea animal that the freeze bonus stops for a while.</summary>
internal interface IFreezer
{
    void Freeze(float seconds);

    void Unfreeze();
}
