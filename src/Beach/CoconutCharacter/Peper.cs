namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A hot pepper, which burns as it falls; its flames go out wherever it ends.</summary>
internal sealed class Peper : Fruit
{
    [Authored] internal List<ParticleEmitter> _fires = [];

    public override void ReachBasket(Vector3 point)
    {
        base.ReachBasket(point);
        _fires.ForEach(fire => fire.Stop());
    }

    public override void ReachTheGround(Vector3 point)
    {
        base.ReachTheGround(point);
        _fires.ForEach(fire => fire.Stop());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _fires.ForEach(fire => fire.Play());
    }
}
