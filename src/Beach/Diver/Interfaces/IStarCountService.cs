namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The stars of a finished dive; asking saves the level's progress.</summary>
internal interface IStarCountService
{
    int GetEarnedStarAmount();
}
