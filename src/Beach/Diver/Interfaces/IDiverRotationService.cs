namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Which way the diver faces.</summary>
internal interface IDiverRotationService
{
    bool IsLookingRight { get; }
}
