namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>What the diver tells when it touches a bonus.</summary>
internal interface IBonusHandler
{
    void ResponseToBonusPickUp(BonusBase bonus);
}
