/*
 * Checks SafeEvent when handlers are repeated, throw, or change the list while it is being
 * invoked. Each handler appends its mark to a string, which shows who ran and in what order.
 */
using ZMR.Core;

namespace ZMR.Tests.Core;

public sealed class SafeEventTests : FrameworkFixture
{
    private SafeEvent<Action>? _event;
    private string _calls = "";

    [Fact]
    public void HoldsAHandlerOnceAndDropsOneThatThrows()
    {
        // The second A and the null are ignored. The first pass gives "A!C"; Broken is then
        // dropped, so the second gives "AC".
        Array.ForEach([A, A, Broken, C, (Action?)null], handler => _event += handler);

        _event.Invoke();
        _event.Invoke();

        Assert.Equal("A!CAC", _calls);
        ExpectError("SafeEvent InvalidOperationException - broken");
    }

    [Fact]
    public void HandlersMayComeAndGoDuringAPass()
    {
        _event += Swap;
        _event += A;
        _event += Broken;

        _event.Invoke();

        Assert.Equal("AC", _calls);
        Assert.Equal([A, C], _event?.GetInvocationList());

        // Runs first, so Broken is gone before its turn, and C, added meanwhile, still runs in the
        // same pass.
        void Swap()
        {
            _event -= Swap;
            _event -= Broken;
            _event += C;
        }
    }

    [Fact]
    public void InvokeAndClearKeepsOnlyWhatWasAddedMeanwhile()
    {
        // Unlike with Invoke, C does not run in this pass but stays for the next.
        _event += () => _event += C;
        _event += A;

        _event.InvokeAndClear();

        Assert.Equal("A", _calls);
        Assert.Equal([C], _event?.GetInvocationList());
    }

    private void A() => _calls += "A";

    private void C() => _calls += "C";

    private void Broken()
    {
        _calls += "!";
        Throw();
    }
}
