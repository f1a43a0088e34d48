namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>A sea-floor item as the net sees it.</summary>
internal interface IItemCaughtService
{
    void ProcessUponCaught();

    void ResponseToNetCaught(Vector3 netMiddle, Node net, float shotTime);
}
