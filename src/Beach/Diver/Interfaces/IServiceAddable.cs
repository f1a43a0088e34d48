namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>A service that a bonus or a hit feeds: adds the amount, or takes it away.</summary>
internal interface IServiceAddable
{
    void ApplyBonus(float amount, bool addition);
}
