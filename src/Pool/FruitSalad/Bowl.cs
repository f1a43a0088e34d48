namespace ZideridVelora.Pool.FruitSalad;

/// <summary>The salad bowl: takes four different fruits, one a seat, and later hands them out one by one for cutting.</summary>
internal sealed class Bowl : Component
{
    public const int FullCount = 4;

    [Authored] internal Node[] _fruitPositionInBowl = [];

    /// <summary>The way from the bowl onto the cutting board.</summary>
    [Authored] internal Node[] _fruitPositionOutBowl = [];
    [Authored] internal BowlMove _bowlMove;
    private readonly List<Fruit> _fruits = [];
    private int _countFruitInBowl;

    static Bowl() => GameLoop.WasReset += () => OnFullBowl = OnFreeBowl = OnSetFruit = null;

    public static event Action? OnFullBowl;

    /// <summary>The last fruit has been cut.</summary>
    public static event Action? OnFreeBowl;

    public static event Action? OnSetFruit;

    public BowlMove BowlM => _bowlMove;

    public int CountFruitInBowl => _countFruitInBowl;

    public IReadOnlyList<Fruit> Fruits => _fruits;

    /// <summary>Seats a fruit of a kind not yet in the bowl; a second of a kind, or one too many, goes back.</summary>
    public void SetFruit(Fruit fruit)
    {
        if (_countFruitInBowl >= Math.Min(FullCount, _fruitPositionInBowl.Length) || _fruits.Exists(each => each.FruitT == fruit.FruitT))
        {
            fruit.MoveBack();
            return;
        }

        AudioController.PlaySound("SetInBlow", StreamGroup.FX, 0.7f);
        OnSetFruit?.Invoke();
        _fruits.Add(fruit);
        fruit.MoveSprit.IsMove = false;
        fruit.SetPositionInBowl(_fruitPositionInBowl[_countFruitInBowl]);
        if (++_countFruitInBowl == FullCount)
            OnFullBowl?.Invoke();
    }

    /// <summary>Sends the first fruit onto the board, or says that the bowl is empty.</summary>
    public void GetFruit()
    {
        if (_fruits.Count == 0)
        {
            OnFreeBowl?.Invoke();
            return;
        }

        var fruit = _fruits[0];
        _fruits.RemoveAt(0);
        fruit.MoveToBoard(_fruitPositionOutBowl);
    }

    protected override void OnEnable()
    {
        Fruit.OnFruitInBowl += SetFruit;
        CuttingFruit.OnCuted += GetFruit;
    }

    protected override void OnDisable()
    {
        Fruit.OnFruitInBowl -= SetFruit;
        CuttingFruit.OnCuted -= GetFruit;
    }
}
