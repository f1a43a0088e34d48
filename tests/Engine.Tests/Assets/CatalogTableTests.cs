/*
 * Checks that asking for a picture while asset tables are being read is logged as an error, while
 * asking inside an entry's factory, which runs on loading, is not.
 */
namespace Engine.Tests.Assets;

public sealed class CatalogTableTests : EngineTest
{
    private static bool _tableAsksForPicture;

    [Fact]
    public void A_table_that_asks_for_a_picture_while_the_launch_reads_it_is_logged_but_one_made_later_is_not()
    {
        _tableAsksForPicture = true;
        try
        {
            GameLoop.Discover(typeof(CatalogTableTests).Assembly);
        }
        finally
        {
            // The flag is static, so left on it would make any later reading of this table ask
            // again.
            _tableAsksForPicture = false;
        }
        ExpectError("\"Tests/eager\"");

        Assert.NotNull(Catalog.Load<Sprite>("Tests/Lazy"));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Tests/lazy"));
    }

    [AssetTable]
    private static IEnumerable<AssetEntry> Pictures()
    {
        if (_tableAsksForPicture)
            _ = Sprite.Find("Tests/eager");
        yield return new("Tests/Lazy", () => Sprite.Find("Tests/lazy") ?? Sprite.FromTexture(new Texture(1, 1)));
    }
}
