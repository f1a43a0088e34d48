using ZideridVelora.Common.Look.Interface;
using ZideridVelora.Common.Saving;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Scene;
using ZideridVelora.Party.Invitation.Scene;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Common.Look;

public sealed class SavedTileTests : KitTest
{
    // A thumbnail that could not be read at all, on either shelf: the tile waits for it, then shows its plain picture and keeps
    // its place (true, not false, which would take the item out of the list), and the failure is logged.
    [Theory]
    [InlineData("cake")]
    [InlineData("card")]
    public void A_failed_read_keeps_the_tile_in_its_place_with_its_plain_picture(string shelf)
    {
        switch (shelf)
        {
            case "cake":
                var cakes = OnCanvas(canvas => canvas.AddCakeShelf())._srcInvCollectionItem;
                ExpectPlainAfterAFailedRead(cakes, new CakeSavedParams(CakeSavedParams.CustomCakePath, OwnCakeTemplates.ConfigPath), cakes._mainImage.Sprite);
                break;
            case "card":
                var cards = OnCanvas(canvas => canvas.AddCardShelf())._srcInvCollectionItem;
                ExpectPlainAfterAFailedRead(cards, new SavableParams(), cards._plainFace);
                break;
        }
    }

    private void ExpectPlainAfterAFailedRead<TItem>(SavedTileButton<TItem> source, TItem item, Sprite? plain) where TItem : class
    {
        Assert.NotNull(plain);
        var tile = source.Copy(source.Node.Parent);
        tile.Init(item);
        var reading = new TaskCompletionSource<Sprite?[]>();
        tile.Read(reading.Task, 0);

        Assert.Null(tile.TakeThumbnail());
        Assert.False(tile._mainImage.Node.Active);

        reading.SetException(new IOException("The album could not be read."));
        Assert.True(tile.TakeThumbnail());
        Assert.Same(plain, tile._mainImage.Sprite);
        Assert.True(tile._mainImage.Node.Active);
        Assert.Null(tile.Reading);
        ExpectError("The album could not be read.");
    }
}
