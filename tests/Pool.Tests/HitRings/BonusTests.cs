/*
 * Plays the missile and bomb bonuses in a small ring scene and checks when they are spent, when
 * they block input and which rings they touch. The constructor composes the scene with both
 * bonuses wired by hand; a test then loads a level plan, calls Init and uses the bonus. Counts
 * live in Prefs, so a test sets them before Init and reads them there afterwards. The last test
 * leaves the scene aside and checks the guest list.
 */
using ZideridVelora.Characters;
using ZideridVelora.Common.Ui;
using Buffer = ZideridVelora.Common.Buffer;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Flow;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Scene;
using ZideridVelora.Party.Orders;
using ZMR.Localization;
using static ZideridVelora.Pool.Tests.HitRings.RingsFixture;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class BonusTests : EngineTest
{
    /// <summary>
    /// The spelling must match the one the bonus saves under; any other would read a different
    /// count.
    /// </summary>
    private const string MissileKey = BonusBase.SAVE_PREFIX + "missale";
    private const string BombKey = BonusBase.SAVE_PREFIX + "bomb";
    private RingsFixture _pool = null!;
    private BonusMissile _missile = null!;
    private BonusBomb _bomb = null!;

    public BonusTests()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(HitRingsLevels).Assembly);
        new FBRemoteConfig().SetDefaultConfig();
        LocalizationManager.SetLanguage(Languages.Language.English);
        Compose(scene =>
        {
            _pool = new RingsFixture(scene);
            var canvas = scene.AddCanvas().RectNode;
            var fade = scene.Add(new FadeOnBonusUse());
            // Fills in the references by hand and adds the bonus to its tab last, once the button,
            // text, panel and controllers it needs are in place.
            T Button<T>(T bonus, StateType state) where T : BonusBase
            {
                var tab = canvas.AddRect(typeof(T).Name, size: new(200, 200));
                bonus._bonusState = state;
                bonus._myButton = tab.AddButton(UiArt.Disc);
                bonus._textCount = tab.AddText("", TextStyles.Number, new(100, 100));
                bonus._fadeOnBonusUse = fade;
                bonus._LaucherController = _pool.Laucher;
                bonus._panelToShow = tab.AddSliding(new DefaultMovePanel(), hideBy: new(400, 0));
                bonus._pool = _pool.Pool;
                bonus._gameTouchRingInput = _pool.Input;
                return tab.Add(bonus);
            }

            _missile = Button(new BonusMissile(), StateType.missale);
            _bomb = Button(new BonusBomb(), StateType.bomb);
        });
        Step(2);
    }

    [Fact]
    public void A_missile_still_armed_when_the_level_ends_is_not_spent_on_the_next_levels_first_launch()
    {
        Prefs.SetInt(MissileKey, 2);
        var level = Plan("armed", 1, Ring(-3, 0, RingType.Pink, guest: true), Ring(3, 3, RingType.Pink));
        _pool.Load(level);
        _missile.Init();
        _missile.OnTryUseBonus();
        Assert.True(_missile.InSelectMode);
        // The level allows one step, so using it up without a launch ends the level while the
        // missile is still armed.
        _pool.Steps.UseStep(() => { });
        RunUntil(() => _pool.Ends.Count > 0);
        Assert.False(_missile.InSelectMode);

        _pool.Load(level);
        _missile.Init();
        Step(2);
        // Meant as an ordinary launch: had the missile stayed armed, this ring would turn into one
        // and the count would fall to 1.
        Assert.True(Launch(_pool.Guests.First(), new(3, 0)));
        Step();
        Assert.Equal(2, Prefs.GetInt(MissileKey));
        Assert.NotEqual(StateType.missale, _pool.Guests.First().StateMachine.CurrentStateType);
        Assert.False(_pool.Input.IsBlocked);
    }

    [Fact]
    public void The_missile_holds_the_pull_until_its_ring_rests_or_is_knocked_out()
    {
        Prefs.SetInt(MissileKey, 1);
        _pool.Load(Plan("missile", 4, Ring(-4, 0, RingType.Pink, guest: true), Ring(4, 3, RingType.Pink)));
        _missile.Init();
        _missile.OnTryUseBonus();
        Step(2);
        var ring = _pool.Guests.First();
        Assert.True(Launch(ring, new(4, -3)));
        Step();
        Assert.Equal(StateType.missale, ring.StateMachine.CurrentStateType);
        Assert.True(_pool.Input.IsBlocked && _missile.InBonusAction);
        // The missile is paid for at launch, while the pull stays blocked until the ring is done.
        Assert.Equal(0, Prefs.GetInt(MissileKey));
        // Knocks the ring out before it comes to rest; the bonus must notice and release the
        // input, or no further pull would be possible.
        ring.KillMe();
        Step();
        Assert.False(_pool.Input.IsBlocked);
        Assert.False(_missile.InBonusAction);
    }

    [Fact]
    public void The_q_key_gives_five_bombs_only_in_the_developer_mode()
    {
        _pool.Load(Plan("keys", 3, Ring(-4, 0, RingType.Pink, guest: true), Ring(4, 3, RingType.Pink)));
        _bomb.Init();
        Press();
        // Nothing in this test has set the count, so zero means that the key did nothing.
        Assert.Equal(0, Prefs.GetInt(BombKey));
        Buffer.EnableDebug();
        Press();
        Assert.Equal(5, Prefs.GetInt(BombKey));

        static void Press()
        {
            // Down and up get a step apiece, so the second call arrives as a new press and not as
            // a key still held.
            InputFeed.KeyDown(Key.Q);
            Step();
            InputFeed.KeyUp(Key.Q);
            Step();
        }
    }

    [Fact]
    public void The_bomb_refuses_a_colour_only_guests_wear_and_bursts_every_target_of_a_picked_colour()
    {
        Prefs.SetInt(BombKey, 1);
        _pool.Load(Plan("bomb", 3, Ring(-4, 0, RingType.Pink, guest: true), Ring(0, 2, RingType.Blue), Ring(3, -2, RingType.Blue), Ring(4, 3, RingType.Yellow)));
        _bomb.Init();
        Step(2);
        _bomb.OnTryUseBonus();
        Assert.True(_bomb.InSelectMode);
        var pink = _pool.Guests.First();
        // Only a guest wears pink, so the tap is refused: the bomb stays in selection and is not
        // spent.
        _bomb.OnTap(pink.StateMachine.GetCurrenrState()!);
        Assert.True(_bomb.InSelectMode);
        Assert.Equal(1, _bomb.Count);
        // Taps a blue target; the other blue one must burst with it, while yellow and the guest
        // are spared.
        _bomb.OnTap(_pool.Targets.First().StateMachine.GetCurrenrState()!);
        Run(2);
        Assert.Equal(0, Prefs.GetInt(BombKey));
        Assert.All(_pool.Targets.Where(ring => ring.RingType == RingType.Blue), ring => Assert.True(ring.Dead));
        Assert.False(_pool.Targets.Single(ring => ring.RingType == RingType.Yellow).Dead);
        Assert.Equal(StateType.interactable, pink.StateMachine.CurrentStateType);
    }

    [Fact]
    public void A_party_too_small_for_a_level_is_filled_up_from_the_default_guests()
    {
        var records = PoolRingInit.InitListRandomCharParams(OrderParams.Default);
        // The largest number of player rings in any plan. Orvina and Papa are left out when the
        // people available are counted against it.
        var most = HitRingsLevels.Plans.Max(plan => plan.Rings.Count(ring => ring.Player));
        Assert.True(records.Count(record => record.characterType is not (CharacterType.Orvina or CharacterType.Papa)) >= most + OrderParams.Default.DefaultGuests.Count - 1);
        // The default guests alone must cover the largest plan, so filling up from them works
        // however small the party is.
        Assert.True(OrderParams.Default.DefaultGuests.Count(profile => profile.CharacterType is not (CharacterType.Orvina or CharacterType.Papa)) >= most);
    }
}
