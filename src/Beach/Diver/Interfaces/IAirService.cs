namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The diver's air: used under water, refilled at the surface, changed by bonuses and hits.</summary>
internal interface IAirService
{
    void StartUsingAir();

    void StartRefilling();

    void ApplyBonus(float amount, bool addition);
}
