/*
 * Plays the candle scene in frames and checks the rules of its three parts: blowing out the
 * candles, catching toys to fill a ring of seven, and handing drinks and slices to an eater. The
 * constructor composes one stage with all of them and looks the controllers up again through
 * Stage; xUnit makes a new instance for each test case, so the fields are not shared between
 * tests. Most toy tests launch a toy by type, tap it and let time run until its worth has reached
 * the ring. Ring values are therefore sevenths: a good toy gives one and a thunder two.
 */
using ZideridVelora.Characters.Animations;
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Candles.Blowing;
using ZideridVelora.Party.Candles.Eating;
using ZideridVelora.Party.Candles.Scene;
using ZideridVelora.Party.Candles.Toys;
using ZideridVelora.Party.Orders;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Candles;

public sealed class CandlesTests : KitTest
{
    private readonly ToysFlyingController _toys;
    private readonly Progressbar _ring;
    private readonly CandleCharactersController _party;
    private readonly BlowingCandlesController _blowing;
    private readonly CakeFastLoader _cake;
    private readonly EatController _buffet;

    public CandlesTests()
    {
        // With the key set the toys launch without the tutorial; the test of the first toy deletes
        // it to get the tutorial back.
        Prefs.SetInt(ToysFlyingTutorial.TUTORIAL_KEY, 1);
        OrderController.Order.GenerateRandomOrderGuests();
        Compose(scene =>
        {
            scene.AddCamera();
            var cake = scene.AddCurrentCake();
            var party = scene.Add(new CandleCharactersController
            {
                _clientHolder = scene.AddClientHolder(new()),
                _mainCharacterPos = cake.Node,
            });
            scene.Add(new BlowingCandlesController { _characterController = party, _smokeTemplate = scene.AddParticles(new()) });
            // The ring has to start active, since the tests read its node going inactive as the
            // sign that it has filled, and active again as the start of the next round.
            scene.AddFlyingToys(scene.AddCanvas().RectNode, cake.Node, spawn: new(0, 6)).Ring.Node.Active = true;
            scene.AddBuffet(cake, party, []).Items.Node.Active = true;
        });
        Step();
        (_toys, _ring, _party) = (Find<ToysFlyingController>(), Find<Progressbar>(), Find<CandleCharactersController>());
        (_blowing, _cake, _buffet) = (Find<BlowingCandlesController>(), Find<CakeFastLoader>(), Find<EatController>());
    }

    /// <summary>
    /// Both flags are needed: after a bomb a toy's toyGO is off, and such a toy must not be counted
    /// as falling.
    /// </summary>
    private int Falling => _toys.ListToysAll.Count(toy => toy.Node.Active && toy.toyGO.Active);

    /// <summary>
    /// The third is taken of the number at Init, not of what is still lit: 7 candles lose 3 a blow
    /// (7, 4, 1, 0), 5 lose 2 (5, 3, 1, 0) and 4 lose 2. With no candles the end must still have
    /// been reported by the first blow.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 4, 1, 0 })]
    [InlineData(5, new[] { 3, 1, 0 })]
    [InlineData(4, new[] { 2, 0 })]
    [InlineData(0, new[] { 0 })]
    public void EachBlowPutsOutAThirdRoundedUp(int count, int[] left)
    {
        var candles = _cake.GetCandles()[..count];
        var areOut = false;
        // Subscribed before Init, so that a report raised as early as Init is heard too.
        _blowing.OnAllCandlesHiden += () => areOut = true;
        _blowing.Init(candles);
        foreach (var lit in left)
        {
            _blowing.TryBlowCandles(isGoodClick: true);
            Assert.Equal((lit, lit == 0), (candles.Count(candle => candle.IsLit), areOut));
        }
    }

    [Fact]
    public void ThunderCountsTwoAndWhatOverflowsTheRingIsLost()
    {
        // Three thunders make 6/7, and the bad toy leaves that as it is. The fourth would make
        // 8/7: the ring fills and goes away, and the good toy caught after its return gives 1/7,
        // not 2/7.
        for (var i = 0; i < 3; i++)
            Catch<ToyThunder>();
        Catch<ToyBad>();
        Assert.Equal(6 / 7f, _ring.GetValue());

        Catch<ToyThunder>();
        Assert.False(_ring.Node.Active);
        RunUntil(() => _ring.Node.Active);
        Catch<ToyGood>();
        Assert.Equal(1 / 7f, _ring.GetValue());
    }

    [Fact]
    public void TwoClocksInOneFreezeDoNotDoubleTheToys()
    {
        (_toys.periodicityShowToys_Good, _toys.periodicityShowToys_Bad) = (100, 0);
        // Leaves only the good toys a share in the launches. Catch launches its toy by type, so
        // the clocks still come with their periodicity at 0.
        _toys.periodicityShowToys_Clock = _toys.periodicityShowToys_Thunder = _toys.periodicityShowToys_Bomb = 0;
        Catch<ToyClock>();
        Catch<ToyClock>();
        Assert.Equal(0, Falling);

        RunUntil(() => Falling > 0);
        Run(2);
        // One series of launches has two toys falling by now; if each clock had resumed a series
        // of its own, there would be more.
        Assert.Equal(2, Falling);
    }

    [Fact]
    public void ARingFilledDuringAFreezeKeepsTheToysAway()
    {
        _toys.periodicityShowToys_Good = 100;
        Catch<ToyClock>();
        _ring.SetValue(1, 7);
        Run(1.9f);
        Assert.Equal(0, Falling);

        // The two waits bracket the return of the toys: none 1.9 seconds after the ring was
        // filled, some at 2.1.
        Run(0.2f);
        Assert.NotEqual(0, Falling);
    }

    [Fact]
    public void TheFirstToyWaitsAloneUnderTheHandUntilItIsTapped()
    {
        Prefs.DeleteKey(ToysFlyingTutorial.TUTORIAL_KEY);
        _toys.StartLaunchToys();
        Run(8);
        var toy = Assert.Single(_toys.ListToysAll, each => each.Node.Active);
        // The tutorial has stored its key again by this time, while the regular launch is still
        // held back until the tap.
        Assert.Equal((true, false), (Prefs.HasKey(ToysFlyingTutorial.TUTORIAL_KEY), _toys.IsStartLauchToys));
        var (y, falls) = (toy.Node.Position.Y, Falling);
        Run(3);
        // Neither the height nor the count may change in 3 seconds, so the toy hangs still and no
        // other joins it.
        Assert.Equal((y, falls), (toy.Node.Position.Y, Falling));

        toy.Click();
        RunUntil(() => _toys.ListToysAll.Count(each => each.Node.Active) > 2);
    }

    [Fact]
    public void ATapShowsInTheRingAtOnceAndABombSparesWhatIsCaught()
    {
        var coming = _ring.comingImage!;
        _toys.LaunchInactiveToy<ToyGood>()!.Click();
        Step();
        // The ring keeps two readings: comingImage shows a catch one frame after the tap, GetValue
        // only once the toy has arrived, within 0.8 seconds.
        Assert.Equal((0f, 1 / 7f), (_ring.GetValue(), coming.Fill));
        Run(0.8f);
        Assert.Equal((1 / 7f, 1 / 7f), (_ring.GetValue(), coming.Fill));

        var falling = _toys.LaunchInactiveToy<ToyGood>()!;
        _toys.LaunchInactiveToy<ToyThunder>()!.Click();
        Step();
        // 1/7 already in the ring and 2/7 for the thunder on its way.
        Assert.Equal(3 / 7f, coming.Fill);
        _toys.LaunchInactiveToy<ToyBomb>()!.Click();
        Run(0.8f);
        // The tapped thunder still arrives after the bomb, while the good toy that nobody tapped
        // is cleared and adds nothing.
        Assert.Equal((3 / 7f, 3 / 7f, false), (_ring.GetValue(), coming.Fill, falling.toyGO.Active));
    }

    [Fact]
    public void ToysOnTheirWayWhenTheRingFillsCountForNothing()
    {
        for (var i = 0; i < 3; i++)
            Catch<ToyThunder>();
        // Two thunders on top of 6/7 would make 10/7. The first to arrive fills the ring; the
        // other must not count in the next round.
        _toys.LaunchInactiveToy<ToyThunder>()!.Click();
        _toys.LaunchInactiveToy<ToyThunder>()!.Click();
        // Wait for the ring to go before waiting for it to come back: it is still active here, so
        // the second wait alone would end at once.
        RunUntil(() => _ring.Node.Active == false);
        RunUntil(() => _ring.Node.Active);
        Assert.Equal((0f, 0f), (_ring.GetValue(), _ring.comingImage!.Fill));
        Catch<ToyGood>();
        Assert.Equal(1 / 7f, _ring.GetValue());
    }

    [Fact]
    public void TheHandComesBackWhileNothingIsCaughtAndGoesAtTheNextCatch()
    {
        static bool IsHandShown() => Stage.Find<Finger>() is not null;
        // Eight seconds without a launch bring no hand; its wait has to start with the toys.
        Run(8);
        Assert.False(IsHandShown());

        _toys.StartLaunchToys();
        RunUntil(() => Falling > 0);
        Run(4);
        Assert.False(IsHandShown());
        RunUntil(IsHandShown, withinSeconds: 10);
        _toys.LaunchInactiveToy<ToyGood>()!.Click();
        Step();
        Assert.False(IsHandShown());
    }

    [Fact]
    public void ABombClearsTheScreenButTheToysGoOn()
    {
        _toys.StartLaunchToys();
        RunUntil(() => Falling > 3);
        _toys.LaunchInactiveToy<ToyBomb>()!.Click();
        // No frame runs between the tap and this check, so the click itself must clear the screen,
        // the bomb included.
        Assert.Equal(0, Falling);
        RunUntil(() => Falling > 0);
    }

    [Fact]
    public void ABlowEndsWithItsScene()
    {
        var client = (CharacterAnimator)_party.MainCharacter.CharacterAnimations;
        // A full ring sets off the blow, and the scene is destroyed one second into it. The
        // animator is fetched beforehand, so its loop flag can still be read afterwards.
        _ring.SetValue(1, 7);
        Run(1);
        _party.Node.Destroy();
        Run(2);
        Assert.False(client.Animator.GetBool(AnimatorParameters.ActionLoop));
    }

    [Fact]
    public void TheWishedSliceIsRightEvenWithoutARecord()
    {
        var (wished, other) = (_buffet._eatingItems[0], _buffet._eatingItems[1]);
        Assert.False(other.IsCakeItemCorrect(wished));
        // Without its _cakePiece there is nothing to compare slices by, yet the item must still
        // match itself.
        wished._cakePiece = null;
        Assert.True(wished.IsCakeItemCorrect(wished));
    }

    [Fact]
    public void TwoFingersAtOnceLeaveTheFirstItemFree()
    {
        var (first, second) = (_buffet._drinkItems[0], _buffet._drinkItems[1]);
        first.OnPointerDown(null!);
        second.OnPointerDown(null!);
        Assert.Equal((true, false), (first._moveSprite.IsMove, second._moveSprite.IsMove));
    }

    [Fact]
    public void AnEaterTakesTheDrinkInTheLeftHandAndTheSliceInTheRightAndTurnsEachToLieAlongTheHand()
    {
        var client = _party.MainCharacter;
        BuffetComposing.MakeEater(client);
        var eater = client.Node.Require<EatingCandlesCharacter>();
        eater.Init(_buffet.Node, [_buffet.Node], _buffet);
        Step();

        foreach (var (item, hand) in new[] { (_buffet._drinkItems[0], eater._leftHand), (_buffet._eatingItems[0], eater._rightHand) })
        {
            item.Node.EulerAngles = new(0, 0, 40);
            eater.SetItem(item);
            Assert.Same(hand, item.Node.Parent);
            // Changing the parent must not make the item jump: it keeps its world angle of 40
            // degrees at first and turns only in the frames that follow.
            Assert.Equal(40, item.Node.EulerAngles.Z, 1f);
            Run(0.15f);
            // W is the cosine of half the angle, so 1 means no turn against the hand; 40 degrees
            // would give about 0.94. The absolute value is taken because a quaternion and its
            // negative are the same rotation.
            Assert.Equal(1, MathF.Abs(item.Node.LocalRotation.W), 0.001f);
            Run(1);
        }

        Assert.False(eater.IsNeedEating);
    }

    private static T Find<T>() where T : class => Stage.Find<T>()!;

    /// <summary>
    /// Needs an inactive toy of the type to launch. The 0.8 seconds let the caught toy reach the
    /// ring, so GetValue is up to date on return.
    /// </summary>
    private void Catch<T>() where T : ToyBase
    {
        _toys.LaunchInactiveToy<T>()!.Click();
        Run(0.8f);
    }
}
