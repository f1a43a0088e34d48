/*
 * Checks who among competing views is told to show itself, using three private View recorders
 * whose Visible keeps the last answer they were given, or null if never told. The tests add and
 * remove views, then read the recorders, or the nodes of an ordered object and a dialogue that
 * react to the same stack. The stack and the ad flag lie outside the recorders, so what is
 * asserted depends on the order of the calls before it.
 */
using ZMR.Ads;
using ZMR.Views;

namespace ZMR.Tests.Views;

public sealed class OrderedViewTests : FrameworkFixture
{
    private readonly View _a = new(), _b = new(), _c = new();

    private (bool?, bool?, bool?) Seen => (_a.Visible, _b.Visible, _c.Visible);

    [Fact]
    public void OnlyTheHighestOrderIsSeenAndNoneDuringAnAd()
    {
        _a.AddView(5);
        _b.AddView(3);
        Assert.Equal((true, false, null), Seen);

        // Without an order _c must land on 6, one above _a's 5, because it is seen together with
        // _b, which moves from 3 to 6.
        _c.AddView();
        _b.AddView(6);
        Assert.Equal((false, true, true), Seen);

        AdsInterop.isFullscreenAdVisible = true;
        Assert.Equal((false, false, false), Seen);

        // Leaving during the ad changes nothing yet; once the flag falls, _a at 5 is the highest
        // left.
        _b.RemoveView();
        _c.RemoveView();
        AdsInterop.isFullscreenAdVisible = false;
        Assert.Equal((true, false, false), Seen);
    }

    [Fact]
    public void AViewThatThrowsMakesWayForTheNext()
    {
        _a.AddView();
        _b.Told = Throw;
        _b.AddView();

        Assert.True(_a.Visible);
        ExpectError("Ordered View InvalidOperationException");
    }

    [Fact]
    public void AnOrderedObjectComesBackWhenTheViewAboveItLeaves()
    {
        var node = Spawn(new OrderedGameObject()).Node;
        _a.AddView();
        Assert.False(node.Active);

        _a.RemoveView();
        Assert.True(node.Active);
    }

    /// <summary>
    /// A panel that closes when covered stays closed after the view leaves; one that merely waits
    /// is shown again.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACoveredDialogueClosesOrWaits(bool closesWhenCovered, bool comesBack)
    {
        var dialogue = Spawn(new DialoguePanel
        {
            pannel = Node.Create("Panel"),
            blocker = Node.Create("Blocker"),
            contains_external_links = true,
            disable_on_overlap_view = closesWhenCovered,
        });
        Step();
        dialogue.TogglePannel();
        Run(1);

        _a.AddView();
        Run(1);
        Assert.False(dialogue.pannel.Active);

        _a.RemoveView();
        Assert.Equal(comesBack, dialogue.pannel.Active);
    }

    private sealed class View : IOrderedView
    {
        public bool? Visible { get; private set; }

        public Action? Told { get; set; }

        public void OnVisibilityChanged(bool visible)
        {
            // Recorded before Told runs, so a throwing callback cannot lose the answer.
            Visible = visible;
            Told?.Invoke();
        }
    }
}
