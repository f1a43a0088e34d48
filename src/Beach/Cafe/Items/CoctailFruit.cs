/*
 * Takes a fruit from pick-up to landing. A drop over the machine or a tap leads to AddToCocktail,
 * which locks the fruit, warns the machine and starts the flight; Land then leaves a piece behind,
 * hides the fruit and reports it added. A drop anywhere else sends it back.
 */
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>A fruit that flies into the machine and falls onto its plate as a piece.</summary>
internal sealed class CoctailFruit : BaseCoctailItem
{
    public const string Sound = "SFX_adding_berries";
    private const float Scatter = 0.9f;
    private const float FlightSeconds = 0.7f;
    private const int HeldOrder = 50;

    [Authored] internal SpriteRenderer _mySprite;
    private int _startSorting;
    private Tween? _myTween;

    public override void TouchDown()
    {
        _mySprite.SortingOrder = HeldOrder;
        base.TouchDown();
    }

    public override void TryGetOverlappingTargetCollider()
    {
        if (Overlapping<CocktailMachine>() is { } machine)
            AddToCocktail(machine);
        else
            moveSprite.ReturnInLocalPosition();
    }

    public override void AddToCocktailByClick()
    {
        if (Stage.Find<CocktailMachine>() is { } machine)
            AddToCocktail(machine);
    }

    /// <summary>The fruit flies in; on its way it can't be taken again.</summary>
    public void AddToCocktail(CocktailMachine machine)
    {
        myCollider.Enabled = false;
        moveSprite.IsMove = false;
        var target = movePointToTable.Position;
        // With the landing point at x = 2 the fruit comes down between 1.1 and 2.9, so pieces
        // spread out.
        target.X += Dice.Range(-Scatter, Scatter);
        // Announced at take-off because the machine counts only landings: with two of three
        // landed, this call raises OnAddAllFruitsStart.
        machine.StartAddingFruit();
        _myTween?.Kill();
        _myTween = Node.MoveTo(target, FlightSeconds).OwnedBy(this).OnComplete(() => Land(machine));
    }

    protected override void OnStart() => _startSorting = _mySprite.SortingOrder;

    protected override void OnEnable()
    {
        base.OnEnable();
        moveSprite.OnTouchUp += RestoreSorting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveSprite.OnTouchUp -= RestoreSorting;
    }

    protected override void OnDestroy() => _myTween?.Kill();

    private void RestoreSorting() => _mySprite.SortingOrder = _startSorting;

    private void Land(CocktailMachine machine)
    {
        AudioController.PlaySound(Sound, StreamGroup.FX);
        myPrefab?.Copy(Node.Position, prefabParrent, Node.Rotation);

        Node.Active = false;
        // Comes last, since the third landing raises OnAddedAllFruits from inside this call.
        machine.AddedFruit();
    }
}
