namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>A layer's jam; also the index of its picture.</summary>
internal enum CreamType { Pink = 0, Green = 1, Chokolate = 2, Yellow = 3, Red = 4 }

/// <summary>One tier of the own cake, or the slice cut from it, with all that can be put on it.</summary>
internal sealed class CakeLayer : Component
{
    private const float FruitGapSeconds = 0.2f;

    [Authored] internal BaseCakeItem[] _fruits = [];
    [Authored] internal Decoration _decoration;
    [Authored] internal BaseCakeItem _glaze;
    [Authored] internal BaseCakeItem[] _topCreamDecor = [];
    [Authored] internal Sprite[] _jamSprites = [];
    [Authored] internal SpriteRenderer _jamSprite;

    /// <summary>A slice has none.</summary>
    [Authored] internal CakeLayerTutorial? _tutorial;

    private CreamType _creamType = CreamType.Green;

    /// <summary>The last fruit is on.</summary>
    public event Action? OnFinishAction;

    public DrawingSprite DrawingSprite => field ??= _jamSprite.Node.Require<DrawingSprite>();

    /// <summary>The jam that a saved cake put back.</summary>
    public CreamType CreamT => _creamType;

    public void ShowCakeLayer() => Node.LocalJumpTo(new Vector3(0, Node.LocalPosition.Y, 0), 1, 1, 1).OwnedBy(this);

    public void SetDriwerSprite(int index)
    {
        DrawingSprite.SetSprite(_jamSprites[index]);
        DrawingSprite.SetActive(true);
    }

    public void LoadCream(int index)
    {
        if (_jamSprites.ElementAtOrDefault(index) is { } jam)
            (_creamType, _jamSprite.Sprite) = ((CreamType)index, jam);
    }

    public void SetFruit(int index) => StartRoutine(LayFruit(index));

    public void ShowDecoration(int index) => _decoration.SetSprite(index);

    public void ShowGlaze(int index) => _glaze.SetSprite(index);

    public void ShowTopCreamDecor(int index) => Array.ForEach(_topCreamDecor, dab => dab.SetSprite(index));

    public void ShowParticlesDecoration(int index) => _decoration.ShowParticles(index);

    public void ShowTutorial() => _tutorial?.ShowTutorial();

    public void HideTutorial() => _tutorial?.Stop();

    public void ResetTutorial() => _tutorial?.ResetWaitingTutorial();

    private IEnumerator LayFruit(int index)
    {
        foreach (var fruit in _fruits)
        {
            fruit.SetSprite(index);
            yield return Wait.Seconds(FruitGapSeconds);
        }

        OnFinishAction?.Invoke();
    }
}
