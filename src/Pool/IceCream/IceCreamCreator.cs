namespace ZideridVelora.Pool.IceCream;

/// <summary>What a serving offers, and the client's wish for it: the decoration shown in the wish cloud.</summary>
internal sealed class IceCreamCreator : Component
{
    [Authored] internal IngridientIceCreamSO[] _conesSO = [];
    [Authored] internal IngridientIceCreamSO[] _sprinkleSO = [];

    public IReadOnlyList<IngridientIceCreamSO> Cones => _conesSO;

    public IngridientIceCreamSO? Sprinkle { get; private set; }

    public static IngridientIceCreamSO? GenerateIngridient(IReadOnlyList<IngridientIceCreamSO> assets) =>
        assets.Count == 0 ? null : Dice.Pick(assets);

    public void GenerateIceCream() => Sprinkle = GenerateIngridient(_sprinkleSO);
}
