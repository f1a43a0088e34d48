/*
 * Checks how bonuses are placed in a level, picked up and passed on to the service for their kind.
 * The constructor builds the service on the HUD and registers a Recorder for each kind, so a test
 * sees which one was called and with what. Tests place bonuses through Spawn, hand one to the
 * service as a diver would, and compare the calls and sounds. One test lets a real diver touch a
 * bonus, and another uses the factory alone.
 */
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Tests.Diver.UI;

namespace ZideridVelora.Beach.Tests.Diver.Bonus;

public sealed class BonusServiceTests : EngineTest
{
    private readonly BonusService _service;
    private readonly Dictionary<BonusType, Recorder> _services = [];
    private readonly List<string> _sounds = [];

    public BonusServiceTests()
    {
        var hud = HudScene.Open();
        _service = new BonusService(BonusTemplates.Data(), hud.UI.BonusPanelsImitator, [BonusType.Air, BonusType.Freeze, BonusType.Shield]);
        // Registering a recorder for every kind also exposes a bonus that reaches the wrong
        // service.
        foreach (var type in Enum.GetValues<BonusType>())
            _service.RegisterServiceAddable(_services[type] = new(), type);
        AudioListener.SoundStarted += source => _sounds.Add(source.Clip!.Name);
    }

    /// <summary>
    /// Includes inactive ones, because taken bonuses and those made in advance stay in the scene
    /// switched off.
    /// </summary>
    private static List<BonusBase> Bonuses => [.. Stage.FindAll<BonusBase>(includeInactive: true)];

    [Fact]
    public void An_air_bonus_flies_to_the_bar_before_its_air_is_added_and_sounds_once_at_the_touch()
    {
        var bonus = Spawn([BonusType.Air]).Single();
        _service.ResponseToBonusPickUp(bonus);

        Assert.False(bonus.Node.Active);
        Assert.Single(_sounds, "BonusPickUp_beachDiver");
        // The flight to the bar ends between 0.6 and 0.7 seconds, and only then is the air added.
        // The bonus itself is hidden at once; the HUD's imitator does the flying.
        Run(0.6f);
        Assert.Empty(_services[BonusType.Air].Calls);
        Run(0.1f);
        var (amount, addition) = Assert.Single(_services[BonusType.Air].Calls);
        Assert.InRange(amount, 10, 12);
        Assert.True(addition);
        Run(1);
        Assert.False(HudScene.Find<BonusImitator>()._image.Node.Active);
        Assert.Single(_sounds);
    }

    [Theory]
    [InlineData((int)BonusType.Freeze, "SFX_time_bonus_beachDiver")]
    [InlineData((int)BonusType.Shield, "BonusPickUp_beachDiver")]
    public void The_other_bonuses_take_effect_at_once_with_their_sound(int kind, string sound)
    {
        var type = (BonusType)kind;
        _service.ResponseToBonusPickUp(Spawn([type]).Single());

        Assert.Single(_services[type].Calls);
        Assert.Equal([sound], _sounds);
        Assert.All(_services.Where(pair => pair.Key != type), pair => Assert.Empty(pair.Value.Calls));
    }

    [Fact]
    public void A_level_of_shields_places_a_shield_at_every_point_each_with_its_own_amount()
    {
        var bonuses = Spawn([BonusType.Shield], points: 5);

        Assert.All(bonuses, bonus => Assert.Equal(BonusType.Shield, bonus.BonusType));
        Assert.Equal(5, bonuses.Select(bonus => bonus.Node.Position).Distinct().Count());
        // Five different amounts, all from 10 to 12, mean that each bonus drew its own instead of
        // sharing one.
        Assert.Equal(5, bonuses.Select(bonus => bonus.GetAdditionalAmount()).Distinct().Count(amount => amount is >= 10 and <= 12));
        // Nine in all: two made in advance for each of the three kinds, and three more shields
        // because five points need more than two.
        Assert.Equal(3 * 2 + 3, Bonuses.Count);
    }

    [Fact]
    public void A_taken_bonus_cannot_be_taken_again()
    {
        var bonus = Spawn([BonusType.Freeze]).Single();
        _service.ResponseToBonusPickUp(bonus);

        // With the collider off, the diver cannot trigger the bonus a second time.
        Assert.False(bonus._collider.Enabled);
    }

    [Fact]
    public void The_first_service_given_for_a_kind_keeps_it()
    {
        var late = new Recorder();
        // The constructor has already registered a service for this kind, so this later one is
        // ignored rather than taking its place.
        _service.RegisterServiceAddable(late, BonusType.Freeze);
        _service.ResponseToBonusPickUp(Spawn([BonusType.Freeze]).Single());

        Assert.Empty(late.Calls);
        Assert.Single(_services[BonusType.Freeze].Calls);
    }

    [Fact]
    public void Data_without_every_kind_is_refused()
    {
        var data = new BonusServiceData { BonusParticle = BonusTemplates.Particle(), BonusPrefabs = [BonusTemplates.Air(), BonusTemplates.Shield()] };

        // Only air is asked for, yet the missing freeze prefab is refused when the service is
        // built, and the message names it.
        var error = Assert.Throws<ArgumentException>(() => new BonusService(data, HudScene.Find<BonusImitator>(), [BonusType.Air]));
        Assert.Contains(nameof(BonusType.Freeze), error.Message);
    }

    [Fact]
    public void The_diver_takes_a_bonus_by_swimming_into_it()
    {
        // The diver starts at x 4 and the only bonus lies at x 0, so nothing is touched until he
        // is moved onto it.
        var diver = DiverTemplates.DefaultDiver().Copy(new Vector3(4, -3, 0));
        diver.SetBonusHandler(_service);
        var bonus = Spawn([BonusType.Shield]).Single();
        Run(0.2f);
        Assert.True(bonus.Node.Active);

        diver.Transform.Position = bonus.Node.Position;
        Run(0.2f);
        Assert.False(bonus.Node.Active);
        Assert.Single(_services[BonusType.Shield].Calls);
    }

    [Fact]
    public void The_factory_makes_a_bonus_of_a_kind_where_asked_and_nothing_of_a_kind_it_lacks()
    {
        var factory = new BonusFactory([BonusTemplates.Air(), BonusTemplates.Shield()], BonusTemplates.Particle());
        var made = factory.GetBonus(BonusType.Shield, new(3, -2, 0))!;

        Assert.Equal((BonusType.Shield, new Vector3(3, -2, 0), ParentNames.BonusParent), (made.BonusType, made.Node.Position, made.Node.Parent!.Name));
        Assert.True(made.Node.IsActiveInHierarchy);
        // A kind without a prefab gives null, not an exception.
        Assert.Null(factory.GetBonus(BonusType.Freeze, default));
    }

    /// <summary>
    /// Returns only the bonuses this call switched on, by leaving out those active before it. The
    /// points lie 2 apart along x, so each bonus can be told by its position.
    /// </summary>
    private List<BonusBase> Spawn(BonusType[] types, int points = 1)
    {
        var before = Bonuses.Where(bonus => bonus.Node.Active).ToList();
        var spots = Enumerable.Range(0, points).Select(i => Node.Create($"Point {i}")).ToList();
        for (var i = 0; i < points; i++)
            spots[i].Position = new(i * 2, -3, 0);
        _service.SpawnBonuses(spots, types);
        return [.. Bonuses.Where(bonus => bonus.Node.Active).Except(before)];
    }

    private sealed class Recorder : IServiceAddable
    {
        public List<(float Amount, bool Addition)> Calls { get; } = [];

        public void ApplyBonus(float amount, bool addition) => Calls.Add((amount, addition));
    }
}
