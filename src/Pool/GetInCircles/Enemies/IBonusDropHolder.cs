namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>The bonuses that one circle or golden obstacle may leave behind, dropped where it stands.</summary>
internal interface IBonusDropHolder
{
    void Init(IBonusDropService bonusDropService);

    void DropBonuses();
}
