using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>An item that goes into the glass as soon as it touches it while carried, or on a tap where taps count.</summary>
internal abstract class GlassItem : BaseCoctailItem, ITriggerListener
{
    public override void AddToCocktailByClick()
    {
        if (Stage.Find<MainGlass>() is { } glass)
            AddToCocktail(glass);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MainGlass>() is { } glass)
            AddToCocktail(glass);
    }

    public abstract void AddToCocktail(MainGlass glass);
}
