namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>A wish that is two to four sips with pauses between them.</summary>
internal abstract class DrinkingWish : SoloWish
{
    protected abstract IEnumerator Sip();

    protected IEnumerator Drink()
    {
        for (var sips = 0; sips < Dice.Range(2, 5); sips++)
        {
            yield return Sip();
            yield return Wait.Seconds(Dice.Range(2, 5));
        }
    }
}
