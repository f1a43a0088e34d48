/*
 * Checks the looks of items and the button that reports taps on them. The sparkle tests cover the
 * choice of a colour and its two fallbacks, then whether the template data gives each kind a
 * picture and usable colours. The button test drives the component directly and listens to both of
 * its events.
 */
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Items.Scene;
using static ZideridVelora.Beach.Diver.Items.ParticleColor;

namespace ZideridVelora.Beach.Tests.Diver.Items;

public sealed class ItemLookTests : EngineTest
{
    [Theory]
    [InlineData("Pink", "Pink")]
    [InlineData("", "Blue")]
    [InlineData("Green", "Yellow")]
    public void A_sparkle_is_of_a_colour_the_item_allows_else_blue_and_the_first_sparkle_stands_in_for_a_missing_one(
        string allowed, string expected)
    {
        // The order matters: yellow comes first and so answers for green, which is missing here,
        // while blue is the choice when no colour is allowed.
        var data = new BeachItemParticleData { _particles = [Particle(Yellow), Particle(Pink), Particle(Blue)] };
        // Dropping empty entries turns an empty text into an empty list instead of a parse error.
        var colors = allowed.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<ParticleColor>).ToList();

        var sparkle = data.GetRandomParticle(colors);

        Assert.Equal(expected, data._particles.Single(particle => particle.ParticleSystem == sparkle).ParticleColor.ToString());
    }

    [Fact]
    public void Every_kind_has_a_look_of_its_own_with_a_sparkle_of_each_colour_it_allows()
    {
        var looks = ItemTemplates.Looks();
        var sparkles = ItemTemplates.ParticleData()._particles.Select(particle => particle.ParticleColor).ToList();

        // The looks must be listed in the order of their item types, numbered 0 to 29 without
        // gaps.
        Assert.Equal(Enumerable.Range(0, 30), looks.Select(look => (int)look.ItemType));
        Assert.Equal(30, looks.Select(look => look.ItemSprite.Name).Distinct().Count());
        Assert.All(looks, look => Assert.NotEmpty(look.PossibleParticleColors));
        Assert.All(looks.SelectMany(look => look.PossibleParticleColors), color => Assert.Contains(color, sparkles));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tap_is_told_only_when_allowed_and_a_taken_item_is_told_only_for_the_first_dive(bool clickable, bool tutorial)
    {
        var button = Spawn(new ItemShootingButton { CanBeClicked = clickable, IsTutorialItem = tutorial });
        button.Node.Position2D = new(2, 3);
        var taps = new List<Vector3>();
        var deactivations = 0;
        ItemShootingButton.OnClicked += taps.Add;
        button.OnDeactivated += () => deactivations++;
        try
        {
            button.OnColliderDown();
            // Switching the node off is what stands for the item being taken.
            button.Node.Active = false;
        }
        finally
        {
            // Removing works although taps.Add makes a new delegate here, since delegates with the
            // same target and method are equal.
            ItemShootingButton.OnClicked -= taps.Add;
        }

        Assert.Equal(clickable ? [new Vector3(2, 3, 0)] : [], taps);
        Assert.Equal(tutorial ? 1 : 0, deactivations);
    }

    private static ItemParticle Particle(ParticleColor color) => new(color, new Node(color.ToString()).AddParticles(new ParticleEffect()));
}
