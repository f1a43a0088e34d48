/*
 * Checks how an animal rises, takes a hit and dives, on the plain scene that DolphinBay builds.
 * The bay is opened without its scene controller, so a test shows an animal itself with ShowNow
 * and then runs the clock to the moment it wants to look at. IsActive stands for the part of a
 * show before the dive, and IsEmpty for an animal that has finished and can be shown again.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;

namespace ZideridVelora.Beach.Tests.PhotoDolphin;

public sealed class AnimalTests : EngineTest
{
    private readonly DolphinBay _bay;

    public AnimalTests() => _bay = DolphinBay.Open(withController: false);

    /// <summary>
    /// The first Hit comes three frames into the show and must not count; the second comes after
    /// 0.6 s, past the half second, so the total is 1. OnClickAnimal is static, so the handler is
    /// taken off in the finally block even when an assertion or a step throws.
    /// </summary>
    [Fact]
    public void An_animal_cannot_be_hit_in_its_first_half_second_and_a_mirrored_place_turns_it_round()
    {
        var dolphin = _bay.ShowNow(_bay.Animals[0], mirrored: true);
        Step(3);
        Assert.True(dolphin.Node.LocalScale.X < 0);
        var hits = 0;
        void Count(Animal _) => hits++;
        Animal.OnClickAnimal += Count;
        try
        {
            dolphin.Hit();
            Run(0.6f);
            dolphin.Hit();
        }
        finally
        {
            Animal.OnClickAnimal -= Count;
        }
        Assert.Equal(1, hits);
    }

    [Fact]
    public void An_untapped_dolphin_dives_at_its_splash_and_another_animal_when_its_rise_ends()
    {
        var dolphin = _bay.ShowNow(_bay.Animals[0], place: 0);
        var other = _bay.ShowNow(_bay.Animals[^1], place: 1);
        Run(DolphinBay.SplashAt + 0.1f);
        Assert.False(dolphin.IsActive);
        Assert.True(other.IsActive);
        // Together with the run above this makes RiseSeconds + 0.1 s since both were shown, so the
        // other animal has just passed the end of its rise.
        Run(Animal.RiseSeconds - DolphinBay.SplashAt);
        Assert.False(other.IsActive);
        Run(Animal.DiveSeconds + 0.1f);
        Assert.All(new[] { dolphin, other }, animal => Assert.True(animal.IsEmpty));
        Assert.Equal(Vector3.Zero, dolphin.Node.LocalScale);
    }

    // A tapped animal dives once: its splash or rise ends the show first, and the hide that the tap began must not pull it
    // off the place that it has taken since.
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(5, 3.0f)]
    public void A_tapped_animal_dives_once_and_its_late_hide_leaves_its_next_show_alone(int which, float tapAt)
    {
        var animal = _bay.ShowNow(_bay.Animals[which]);
        var shown = Clock.Time;
        Run(tapAt);
        animal.Hit();
        RunUntil(() => animal.IsEmpty, withinSeconds: 3);
        // Becoming empty sooner than the tap's own hide would allow shows that the splash or the
        // rise ended the show.
        Assert.True(Clock.Time - shown < tapAt + Animal.HideSeconds);

        _bay.ShowNow(animal, place: 2);
        Run(0.6f);
        Assert.True(animal.IsActive);
        // Time is still measured from the first show, so this waits until the hide begun by the
        // old tap is 0.2 s overdue while the second show is running.
        RunUntil(() => Clock.Time - shown > tapAt + Animal.HideSeconds + 0.2f);
        Assert.True(animal.IsActive);
        Assert.False(animal.IsEmpty);
        Assert.Equal(_bay.Places[2].Node, animal.Node.Parent);
        Assert.Equal(1, animal._skeleton.Speed);
    }
}
