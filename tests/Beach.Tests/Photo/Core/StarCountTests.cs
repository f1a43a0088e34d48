/*
 * Checks how points turn into stars and how photos fill the progress bar. StarConverter is tried
 * alone on given bands, while StarCountService works on a bar from a composed scene and a
 * registered config provider, which must both exist before it is created.
 */
using ZideridVelora.Common.Bars;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Tests.Photo.Core;

public sealed class StarCountTests : EngineTest
{
    private readonly GameConfig _config = new();
    private readonly GameConfigProvider _provider;
    private readonly UIProgressbar _bar;

    public StarCountTests()
    {
        // The provider holds this same config object, so a test can edit it and announce the edit
        // with ChangeGameConfig.
        _provider = new GameConfigProvider([_config]);
        AllServices.Container.RegisterSingle<IGameConfigProvider>(_provider);
        Compose(scene => scene.AddCanvas().RectNode.AddProgressBar());
        _bar = Stage.Find<UIProgressbar>()!;
    }

    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// The bands are widths that add up: 20, 20 + 30 = 50 and 50 + 50 = 100. So 20.9 still earns
    /// one star, 21 opens the second band, and 250 keeps the third star.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 1)]
    [InlineData(20.9f, 1)]
    [InlineData(21, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    [InlineData(100, 3)]
    [InlineData(101, 3)]
    [InlineData(250, 3)]
    public void The_points_fall_in_the_bands_and_above_them_earn_the_top_count(float points, int stars) =>
        Assert.Equal(stars, new StarConverter([20, 30, 50]).ConvertToStarAmount(points));

    [Fact]
    public void Without_bands_or_a_number_there_are_no_stars()
    {
        Assert.Equal(0, new StarConverter([]).ConvertToStarAmount(10));
        // NaN fails every ordered comparison, so it must not pass for a number above the bands, as
        // 250 does.
        Assert.Equal(0, new StarConverter([20, 30, 50]).ConvertToStarAmount(float.NaN));
    }

    [Fact]
    public void Each_photo_adds_its_points_to_the_bar_which_stops_at_the_top()
    {
        var stars = new StarCountService(_bar);
        Assert.Equal(1, stars.GetCurrentStarAmount());

        for (var photo = 0; photo < 3; photo++)
            stars.Visit();
        Assert.Equal((30, 2), (stars.CurrentStarCount, stars.GetCurrentStarAmount()));
        Assert.Equal(0.3f, _bar._mainImage.Fill, 3);

        // Eleven photos at 10 points would make 110; the count is held at 100.
        for (var photo = 0; photo < 8; photo++)
            stars.Visit();
        Assert.Equal((100, 3), (stars.CurrentStarCount, stars.GetCurrentStarAmount()));
        Assert.Equal(1, _bar._mainImage.Fill, 3);
    }

    [Fact]
    public void A_new_config_changes_what_a_photo_earns_but_not_the_bands()
    {
        // Two photos now earn 2 * 25 = 50. The new single band of 100 would give one star for
        // that, so two stars show that the bands in use are still the earlier ones.
        var stars = new StarCountService(_bar);
        (_config.StarAmountForPhoto, _config.StarCountObtainList) = (25, [100]);
        _provider.ChangeGameConfig();

        stars.Visit();
        stars.Visit();
        Assert.Equal((50, 2), (stars.CurrentStarCount, stars.GetCurrentStarAmount()));
    }
}
