/*
 * Gives a developer shortcuts through the growing stage. One button asks the growing service for
 * its test growth, one flies all fruits to the basket and drops them there, and the last calls
 * those two in turn with a wait between them.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;

namespace ZideridVelora.Park.Juice.FasterTesting;

/// <summary>A developer's button that ripens the whole garden.</summary>
internal sealed class PourAllTrees : UIButtonBase
{
    [Authored] internal FruitGrowingService _controller;

    public void TestPourAllTrees() => _controller.TestAllTreesGrowth();

    public override void ButtonPressed() => TestPourAllTrees();
}

/// <summary>A developer's button that picks the whole garden.</summary>
internal sealed class ClearAllTreesButton : UIButtonBase
{
    private const float FlightSeconds = 1;

    [Authored] internal ParkJuiceBasket _basket;
    private bool _isLaucned;

    public void MoveAllFruit()
    {
        _basket.DisableCollider();
        foreach (var fruit in Stage.FindAll<Fruit>())
            fruit.Node.MoveTo(_basket.Node.Position, FlightSeconds).OwnedBy(this).OnComplete(DropAll);
    }

    public override void ButtonPressed() => MoveAllFruit();

    private void DropAll()
    {
        // Each fruit's flight ends in this method. With five fruits it is called five times, but
        // the first call already handles all of them, and the flag keeps the rest from entering
        // the basket state again.
        if (_isLaucned)
            return;

        _isLaucned = true;
        foreach (var fruit in Stage.FindAll<Fruit>())
        {
            fruit.SwitchToBasketState();
            fruit.Node.Layer = Physics2DLayerCollision.DefaultLayer;
        }
    }
}

/// <summary>A developer's button that skips the garden.</summary>
internal sealed class AllInOneButton : UIButtonBase
{
    private const float RipeningSeconds = 2;

    [Authored] internal PourAllTrees _pourAllTreesButton;
    [Authored] internal ClearAllTreesButton _clearAllTreesButton;

    public void CompleteGrowingStage()
    {
        _pourAllTreesButton.TestPourAllTrees();
        // At the fast growth time a fruit needs at most 0.5 s to ripen and 0.85 s to pop up, so 2
        // s let it finish before it is moved.
        this.Wait(RipeningSeconds, _clearAllTreesButton.MoveAllFruit);
    }

    public override void ButtonPressed() => CompleteGrowingStage();
}
