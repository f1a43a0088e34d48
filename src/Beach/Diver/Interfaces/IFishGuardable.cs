namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>A guard fish as its item sees it.</summary>
internal interface IFishGuardable
{
    void SeparateFromItem();
}
