namespace ZideridVelora.Party.Candles.Eating;

/// <summary>After a pause the item is back in its place, and stays there until it is pressed again.</summary>
internal sealed class EatingItemPausable : MoveSpritePausable
{
    protected override void OnResumed()
    {
        MoveSprite.IsMove = false;
        Node.Require<EatingItem>().ReturnInStartPosition();
    }
}
