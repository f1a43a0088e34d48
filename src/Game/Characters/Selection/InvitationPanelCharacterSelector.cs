/*
 * Keeps a row of buttons in step with the created characters, and turns the whole row on or off.
 */
namespace ZideridVelora.Characters.Selection;

/// <summary>Offers every created character but the client.</summary>
internal sealed class InvitationPanelCharacterSelector : UIPanelBase
{
    [Authored] internal CharacterSelector _characterSelector;

    public CharacterSelector CharacterSelector => _characterSelector;

    public void RefreshItems()
    {
        var created = RandomCharCollection.GetParams().randomCharParams;
        // Records are matched by index, so a repeated call adds only new ones.
        foreach (var record in created.Where(record => !_characterSelector.IsContains(record)))
            _characterSelector.Add(record);
        // The client's button is hidden, not removed, so the next refresh still finds its record
        // and adds no second one.
        _characterSelector.DisableItem(OrderController.Order.orderParams.ClientParams);
    }

    public void Interactable(bool interactable)
    {
        foreach (var button in _characterSelector.AllButtons.Where(button => button.IsAlive()))
            button.SetInteractable(interactable);
        // A choice deafens all character buttons through a shared flag, which SetInteractable
        // leaves as it is.
        if (interactable)
            ButtonSelectCharacter.EnableCharacterSelection();
    }
}
