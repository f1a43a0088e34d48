/*
 * Checks the service container and the frame updater with one Ticker class, which is a service,
 * something to disable and an update listener at once. Its Trace gains a dot per tick, so a string
 * shows how often it ran.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Tests.Common.Services;

public sealed class ServicesTests : EngineTest
{
    [Fact]
    public void A_service_is_found_by_its_service_interfaces_until_the_cleanup()
    {
        var ticker = new ClassFactory().Create<Ticker>("tick");
        AllServices.Container.RegisterAsImplementedInterfaces(ticker);

        Assert.Same(ticker, AllServices.Container.Single<ITickSource>());
        // IDisableable is not a key for lookup; the ticker is listed under Disableables instead.
        Assert.Null(AllServices.Container.Single<IDisableable>());
        Assert.Equal([ticker], AllServices.Container.Disableables);
        AllServices.Container.Cleanup();
        Assert.Null(AllServices.Container.Single<ITickSource>());
    }

    [Fact]
    public void Listeners_changed_inside_a_tick_count_from_the_next_frame()
    {
        var updater = Spawn(new Updater());
        var (first, second, third) = (new Ticker("1"), new Ticker("2"), new Ticker("3"));
        // In the first frame, first removes itself and second and adds third. Second still gets
        // its tick in that frame, and third starts in the next. First was added twice but ticks
        // once.
        first.Ticked = () =>
        {
            updater.RemoveListener(first, second);
            updater.AddListener(third);
        };
        updater.AddListener(first, second, first);
        Step(2);

        Assert.Equal(("1.", "2.", "3."), (first.Trace, second.Trace, third.Trace));
    }

    private sealed class Ticker(string name) : ITickSource, IDisableable, IUpdateListener
    {
        public string Trace { get; private set; } = name;

        public Action? Ticked { get; set; }

        public void Tick(float deltaTime)
        {
            Trace += ".";
            Ticked?.Invoke();
        }

        public void AddListener(IUpdateListener listener) { }

        public void Disable() { }
    }
}
