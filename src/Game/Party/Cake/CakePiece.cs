namespace ZideridVelora.Party.Cake;

/// <summary>A slice of the party's cake.</summary>
internal sealed class CakePiece : Component
{
    [Authored] internal Node _customPieceObject;
    [Authored] internal SpriteRenderer _completedPieceSpriteRenderer;

    public CakeType CakeType { get; private set; }

    /// <summary>The jam of an own cake's slice.</summary>
    public CakeParam? CakeParam { get; private set; }

    /// <summary>The slice without the sweets that an own cake adds, for a wish cloud or a hand.</summary>
    public Sprite? Picture =>
        CakeType == CakeType.Completed ? _completedPieceSpriteRenderer.Sprite : _customPieceObject.Get<SpriteRenderer>()?.Sprite;

    public void SetAsCustom(CakeParam jam)
    {
        CakeParam = jam;
        Show(CakeType.Custom);
    }

    public void SetAsCompleted(Sprite sprite)
    {
        _completedPieceSpriteRenderer.Sprite = sprite;
        Show(CakeType.Completed);
    }

    /// <summary>All slices of a ready-made cake are equal; those of an own cake are if they have the same jam.</summary>
    public bool IsEqualToCustomPiece(CakePiece other) => CakeType == other.CakeType
        && (CakeType == CakeType.Completed
            || (CakeParam?.cakePartType, CakeParam?.index) == (other.CakeParam?.cakePartType, other.CakeParam?.index));

    private void Show(CakeType type)
    {
        CakeType = type;
        _customPieceObject.Active = type == CakeType.Custom;
        _completedPieceSpriteRenderer.Node.Active = type == CakeType.Completed;
    }
}
