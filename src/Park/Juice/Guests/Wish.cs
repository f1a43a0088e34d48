/*
 * Puts a fruit's picture into the guest's bubble, either at once or by shrinking the old one
 * first, and takes bubble and picture away at the end.
 */
using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>The fruits that a guest wants, in order, and the bubble that shows them.</summary>
internal sealed record Wish(List<FruitWishData> WishData, CloudWish CloudWish)
{
    private const float DurationOfScale = 0.32f;

    private Node Picture => CloudWish.WishItem.SpriteRenderer.Node;

    public void InitItemInCloud(FruitWishData fruit) =>
        CloudWish.InitItemInCloud(fruit.FruitSprite).ChangeItemSize(fruit.ScaleForCloud);

    /// <summary>
    /// Shrinks for 0.32 seconds, swaps the sprite at size zero where the change can't be seen, and
    /// grows for another 0.32.
    /// </summary>
    public void InitItemInCloudWithShowSequence(FruitWishData fruit) => Tween.Sequence()
        .Append(Picture.ScaleTo(0, DurationOfScale))
        .AppendCallback(() => CloudWish.InitItemInCloud(fruit.FruitSprite))
        .Append(Picture.ScaleTo(fruit.ScaleForCloud, DurationOfScale))
        .OwnedBy(Picture);

    public void HideCloud()
    {
        CloudWish.HideCloud();
        Picture.ScaleTo(0, DurationOfScale);
    }
}
