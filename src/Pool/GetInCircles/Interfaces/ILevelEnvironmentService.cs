using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>What goes on around play: the clouds, the endless water and the depth sorting. Ticked while a level is played.</summary>
internal interface ILevelEnvironmentService : IService, IUpdateListener
{
    void Init(ISortingOrderService sortingOrderService, ILevelPartSwitchService levelPartSwitchService, ICloudsFlyService cloudsFlyService);

    void Enable();

    void Disable();
}
