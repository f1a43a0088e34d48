/*
 * Builds the diver and boat that the diving tests share. Discover must run first, then Make loads
 * a small scene and creates both through the factories, and Start wires the diver and sends the
 * boat off. Start returns before the jump is finished, so a test can still subscribe to it and has
 * to run the clock until the diver can move. Air calls end up in AirTally as short strings.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Creation;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;
using ZideridVelora.Party.Orders;
using ZMR.Localization;
using BoatOfDive = ZideridVelora.Beach.Diver.Boat.Boat;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace ZideridVelora.Beach.Tests.Diver.Diver;

/// <summary>A dive's diver and boat, made and wired as the game makes them, with an air supply that keeps a tally.</summary>
internal sealed class DiveScene
{
    public static readonly DiverClampData Bounds = new()
    {
        MinXMovementLimit = -30,
        MaxXMovementLimit = 30,
        MinYMovementLimit = -30,
        MaxYMovementLimit = 5.2f,
    };

    /// <summary>
    /// Tests rely on these numbers: a hit shows up in the tally as "-10".
    /// </summary>
    public static readonly SessionConfig Tuning = new()
    {
        DiverClampData = Bounds,
        DiverMovementSpeed = 4,
        MaxDiverMovementSpeed = 8,
        AirConsumptionUponHit = 10,
    };

    /// <summary>
    /// Boat.Construct comes last because it takes the diver's transform, which exists only once the
    /// factory has made the diver.
    /// </summary>
    private DiveScene(CharacterFactory factory, Updater updater)
    {
        (Factory, Updater) = (factory, updater);
        Boat = new BoatFactory().GetBoat();
        Boat.HideFromCamera();
        Diver = factory.GetDiver();
        Boat.Construct(Diver.Transform, factory);
    }

    public CharacterFactory Factory { get; }

    public Updater Updater { get; }

    public BoatOfDive Boat { get; }

    public DiverOfDive Diver { get; }

    public AirTally Air { get; } = new();

    /// <summary>Finds the game's assets, clips and sounds; before anything is asked of them.</summary>
    public static void Discover()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(BoatOfDive).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
    }

    public static DiveScene Make()
    {
        (ClientHolder Divers, ClientHolder Plain, Updater Updater)? made = null;
        // Scene work runs inside the main thread scope; the factory is built after it has closed.
        using (MainThread.Enter())
        {
            // The callback runs when the stage is loaded, not here, so the parts are handed out
            // through the captured variable.
            Stage.Define("Dive", scene =>
            {
                scene.AddCamera();
                made = (scene.AddClientHolder(DiverTemplates.Recipe), scene.Add(new ClientHolder()), scene.Add(new Updater()));
            });
            Stage.LoadNow("Dive");
        }

        // Filled by the callback during LoadNow; reading it earlier would throw.
        var parts = made!.Value;
        return new(new CharacterFactory(parts.Divers, DiverTemplates.DefaultDiver(), parts.Plain, Tuning.CreateDiverModel), parts.Updater);
    }

    /// <summary>Wires the diver, seats it and brings the boat to x 0, where the diver jumps in.</summary>
    public DiveScene Start()
    {
        Diver.Construct(Air, Boat, null, null);
        Updater.AddListener(Diver);
        Diver.PrepareForGame();
        // Subscribed before the boat is sent off so that its arrival is not missed. The event also
        // fires with false, when the boat leaves, and that must not start a jump.
        Boat.OnMovementCompleted += arrived =>
        {
            if (arrived)
                Diver.PerformJumpFromBoat();
        };
        Boat.SetToPosition(0);
        return this;
    }

    internal sealed class AirTally : IAirService
    {
        public List<string> Calls { get; } = [];

        public void StartUsingAir() => Calls.Add("use");

        public void StartRefilling() => Calls.Add("refill");

        /// <summary>
        /// The sign comes from the flag, not the amount: 10 with addition false is noted as "-10".
        /// </summary>
        public void ApplyBonus(float amount, bool addition) => Calls.Add($"{(addition ? '+' : '-')}{amount}");
    }
}
