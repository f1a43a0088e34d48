namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>Something on a cake that shows one of several skins.</summary>
internal abstract class BaseCakeItem : Component
{
    [Authored] internal SpriteRenderer mySprite;
    [Authored] internal Sprite[] itemSkins = [];

    /// <summary>An index that names no skin shows nothing.</summary>
    public virtual void SetSprite(int index) => mySprite.Sprite = itemSkins.ElementAtOrDefault(index);

    protected void Bounce() => Node.PunchScale(Node.LocalScale * 0.18f, 0.35f, 6, 0.5f).OwnedBy(this);
}

/// <summary>One fruit on the edge of a layer.</summary>
internal sealed class Fruit : BaseCakeItem
{
    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        Bounce();
    }
}

/// <summary>An item that fades in.</summary>
internal abstract class FadingCakeItem : BaseCakeItem
{
    public const float FadeSeconds = 0.7f;

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        mySprite.FadeTo(1, FadeSeconds).OwnedBy(this);
    }

    protected override void OnComposed() => mySprite.Alpha = 0;
}

/// <summary>The glaze that runs down the top layer.</summary>
internal sealed class Glaze : FadingCakeItem;

/// <summary>One dab of cream on the top layer.</summary>
internal sealed class TopDecorCream : FadingCakeItem;
