namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>The straws that a full glass may get.</summary>
internal sealed record GlassTubeData(Sprite[] TubeSprites)
{
    public Sprite GetRandomTubeSprite() => Dice.Pick(TubeSprites);
}

/// <summary>A glass's straw, which pops up when the juice is ready.</summary>
internal sealed class GlassTube : Component
{
    private const float DurationOfScale = 0.45f;

    public void ChangeSprite(Sprite? sprite)
    {
        Node.Require<SpriteRenderer>().Sprite = sprite;
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, DurationOfScale);
    }

    public void DisableSprite() => Node.Require<SpriteRenderer>().Sprite = null;
}
