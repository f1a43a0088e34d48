/*
 * Takes the net gun through a whole shot, from a tap on an item to the diver swimming again, and
 * checks when taps and item detection count. The constructor builds a diver, hangs the gun on it
 * and ties a DiverShootState to the same States object that serves as state handler and air
 * supply, so a switch to Shoot runs the shot. The tests then tap an item, let engine time pass and
 * read the state, the air taken, the net and the two guns.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Beach.Diver.Shooting.Scene;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.Shooting;

using Diver = ZideridVelora.Beach.Diver.Diver.Diver;

public sealed class DiverShootTests : EngineTest
{
    private readonly States _states = new();
    private readonly Diver _diver;
    private readonly DiverShoot _shooter;
    private readonly DiverGun _gun;
    private readonly FollowGun _holstered;

    public DiverShootTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        GameLoop.Discover(typeof(BoatFactory).Assembly);
        _diver = DiverTemplates.DefaultDiver().Copy(new Vector3(0, 3, 0));
        _diver.SetModel(new DiverModel(new DiverClampData(), 5, 5, 1));
        _diver.Construct(_states, new BoatFactory().GetBoat(), null, null);
        _shooter = _diver.AddNetGun();
        _shooter.Init(_diver, _states, _diver, _diver.Transform);
        // The shoot state needs a finished shooter, so it comes after Init. SwitchState reaches it
        // through a null-conditional call, so a switch to Shoot before this line would change the
        // state and start no shot.
        _states.Shooting = new DiverShootState(_shooter, _states);
        _states.SwitchState(DiverState.InWater);
        // Inactive nodes are searched too, since the guns are hidden and shown in turn; a miss
        // here would pass the null-forgiving mark and fail only at first use.
        _gun = _diver.Node.GetInChildren<DiverGun>(includeInactive: true)!;
        _holstered = _diver.Node.GetInChildren<FollowGun>(includeInactive: true)!;
        _holstered.ActivateFollowGun();
    }

    private static ItemShootingButton AddItem(Vector2 at)
    {
        var node = Stage.ActiveScene.AddNode("Item", at);
        node.AddBoxCollider(new(0.8f, 0.8f), trigger: true);
        node.Layer = NetGunComposing.BeachItemLayer;
        return node.Add(new ItemShootingButton());
    }

    /// <summary>
    /// Puts an item 3 units right of and 2.5 below the diver at (0, 3), then casts the detector by
    /// hand. The assertion on the hit list makes a missed ray fail here and not later as a tap
    /// without effect.
    /// </summary>
    private ItemShootingButton FindItemAhead()
    {
        var item = AddItem(new(3, 0.5f));
        Step();
        _shooter.ItemDetector.DetectItemsByRaycast();
        Assert.Equal([item], _shooter.ItemDetector.HitBeachItems);
        return item;
    }

    [Fact]
    public void A_tapped_item_is_shot_with_the_gun_in_hand_and_the_diver_swims_on_once_the_net_is_back()
    {
        var item = FindItemAhead();
        item.OnColliderDown();
        Assert.Equal(DiverState.Shoot, _states.GetCurrentState());
        Assert.Equal((10f, false), (_states.AirTaken, _shooter.ItemDetector.NeedToDetect));
        // At 0.2 s the gun is in hand but the net still waits; by 0.4 s the net is out and no
        // further shot is ready.
        Run(0.2f);
        Assert.True(_gun.IsShown && !_holstered.Node.Active && !_shooter.InitedNet!.Node.Active);
        Run(0.2f);
        Assert.True(_shooter.InitedNet!.Node.Active);
        Assert.False(_shooter.ShotIsReady);

        // A second tap with the net out must cost nothing: another accepted shot would bring the
        // air taken from 10 to 20.
        item.OnColliderDown();
        Assert.Equal(10f, _states.AirTaken);

        RunUntil(() => _states.GetCurrentState() == DiverState.InWater, withinSeconds: 3);
        Assert.True(_shooter.ItemDetector.NeedToDetect && _shooter.ShotIsReady);
        Assert.Equal(Vector3.Zero, _shooter.ShootPosition);
        // Putting the gun away takes time after the state is back to InWater, hence the extra 0.4
        // s before the holstered gun is expected.
        Run(0.4f);
        Assert.True(!_gun.IsShown && _holstered.Node.Active);
    }

    [Fact]
    public void Both_guns_wear_one_picture_and_the_holstered_one_shows_whenever_the_gun_is_not_in_hand()
    {
        Assert.Same(_gun.Node.Require<SpriteRenderer>().Sprite, _holstered.Node.Require<SpriteRenderer>().Sprite);
        _gun.MakeActive(true);
        Assert.False(_holstered.Node.Active);
        _gun.MakeActive(false);
        Run(0.4f);
        Assert.True(_holstered.Node.Active && !_gun.IsShown);
        Assert.False(_gun.CheckForInitActivation());
    }

    [Fact]
    public void A_tap_at_the_surface_shoots_nothing()
    {
        var item = FindItemAhead();
        _states.SwitchState(DiverState.OutWater);
        item.OnColliderDown();
        Run(1);
        Assert.Equal((DiverState.OutWater, 0f), (_states.GetCurrentState(), _states.AirTaken));
        Assert.False(_shooter.InitedNet!.Node.Active);
    }

    [Theory]
    [InlineData("InWater", true)]
    [InlineData("OutWater", false)]
    [InlineData("Shoot", false)]
    public void Items_are_looked_for_under_water_only(string state, bool detects)
    {
        // OutWater first gives each row a known start with detection off. The closing Float must
        // leave the row's result alone: InWater stays on through it, OutWater and Shoot stay off.
        _shooter.HandleItemDetectorDiverState(DiverState.OutWater);
        _shooter.HandleItemDetectorDiverState(Enum.Parse<DiverState>(state));
        _shooter.HandleItemDetectorDiverState(DiverState.Float);
        Assert.Equal(detects, _shooter.ItemDetector.NeedToDetect);
    }

    /// <summary>The diver's states as a dive with the net gun would hold them, and its air.</summary>
    private sealed class States : IDiverStateHandler, IAirService, IServiceAddable
    {
        private DiverState _state;

        public event Action<DiverState>? OnStateChange;

        public DiverShootState? Shooting { get; set; }

        public float AirTaken { get; private set; }

        public DiverState GetCurrentState() => _state;

        /// <summary>
        /// Switching to the current state does nothing, so a shot is not started twice. StopState
        /// runs while the state still reads Shoot, StartState runs once it does, and listeners hear
        /// of the change last, when the shoot state has already reacted.
        /// </summary>
        public void SwitchState(DiverState state)
        {
            if (state == _state)
                return;
            if (_state == DiverState.Shoot)
                Shooting?.StopState();
            _state = state;
            if (state == DiverState.Shoot)
                Shooting?.StartState();
            OnStateChange?.Invoke(state);
        }

        public void StartUsingAir() { }

        public void StartRefilling() { }

        /// <summary>
        /// Counts air lost, so the sign is turned round: 10 with addition false raises AirTaken
        /// from 0 to 10, and the same with addition true would lower it again.
        /// </summary>
        public void ApplyBonus(float amount, bool addition) => AirTaken += addition ? -amount : amount;
    }
}
