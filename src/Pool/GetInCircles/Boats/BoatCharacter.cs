using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>The character riding the boat: drawn in front of what is higher on the water, and dressed in the boat's props.</summary>
internal sealed class BoatCharacter : Character, ISortingChanger
{
    [Authored] internal LayerElement _layerElement;
    [Authored] internal Boat _boat;
    private Routine? _delayedEquip;

    public Boat Boat => _boat;

    public float CurrentY => Node.Position.Y;

    public void SetInPosition(Vector3 position) => Node.Position = new(position.X, position.Y, 0);

    public void SetDefaultSortingGroup() => _layerElement.ReturnDefault();

    public void ChangeSortingOrder(int order) => _layerElement.SetOrder(order);

    /// <summary>With a delay the props go on at the end of this frame, once the figure has been dressed.</summary>
    public void EquipProps(PropsParams props, bool isDelay)
    {
        StopRoutine(_delayedEquip);
        _delayedEquip = null;
        if (isDelay)
            _delayedEquip = StartRoutine(EquipAtEndOfFrame(props));
        else
            EquipPropsInternal(props);
    }

    private IEnumerator EquipAtEndOfFrame(PropsParams props)
    {
        yield return Wait.EndOfFrame;
        _delayedEquip = null;
        EquipPropsInternal(props);
    }

    private void EquipPropsInternal(PropsParams props)
    {
        CharacterSkinController.RemoveAllProps();
        CharacterSkinController.EquipProps(props);
    }
}
