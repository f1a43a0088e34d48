namespace ZideridVelora.Characters.Creator;

/// <summary>Applies the clothes' rules to each item that is put on in the creator.</summary>
internal sealed class UndressCompabilityEventHandler : Component
{
    [Authored] internal StateDecoration _stateDecoration;
    [Authored] internal UndressCompabilityController _undressCompabilityController;

    protected override void OnEnable() => _stateDecoration.OnEquip += _undressCompabilityController.TryUndressUncompatible;

    protected override void OnDisable() => _stateDecoration.OnEquip -= _undressCompabilityController.TryUndressUncompatible;
}
