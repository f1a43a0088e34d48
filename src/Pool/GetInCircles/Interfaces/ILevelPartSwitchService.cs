namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The level's endless water: two tiles that leapfrog each other as the boat goes on.</summary>
internal interface ILevelPartSwitchService
{
    /// <summary>Takes the two tiles once they are made, the one behind and the one ahead.</summary>
    void Construct(Node firstPart, Node secondPart);

    void Init();

    void Tick(float deltaTime);
}
