namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>On the catcher's template: the basket it holds, and its own clothes for the game.</summary>
internal sealed class BasketRootHolder : Component
{
    [Authored] internal Basket _root;
    [Authored] internal CharacterSkinController? characterSkinController;

    public Basket basketRoot => _root;

    protected override void OnStart() => characterSkinController?.ForceEquipDefault();
}
