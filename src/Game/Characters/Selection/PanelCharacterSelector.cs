/*
 * Fills its row from the current order when it starts and destroys the row's buttons, fixed ones
 * included, once hidden; Instance gives the panel created last, until the game loop resets.
 */
namespace ZideridVelora.Characters.Selection;

/// <summary>Asks who of the party is to play. It serves once: its buttons are gone when it has hidden.</summary>
internal sealed class PanelCharacterSelector : UIPanelBase
{
    [Authored] internal CharacterSelector _characterSelector;

    static PanelCharacterSelector() => GameLoop.WasReset += () => Current = null;

    public static PanelCharacterSelector Instance =>
        Current ?? throw new InvalidOperationException("The scene has no character panel.");

    public CharacterSelector CharacterSelector => _characterSelector;

    private static PanelCharacterSelector? Current { get; set; }

    protected override void OnCreate()
    {
        Current = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        var party = OrderController.Order.orderParams;
        var client = party.ClientParams;
        foreach (var record in party.Guests.Prepend(client))
            _characterSelector.Add(record);
        // The client has an added button by now, so a fixed one of the same kind would offer the
        // character twice.
        _characterSelector.DisableStaticItem(client.characterGenderType, client.characterType);
        // Comes after the adding, since it orders only buttons already in the row: client, first
        // fixed, first guest, second fixed.
        _characterSelector.RebuildSiblings();
    }

    protected override void PanelHidden() => _characterSelector.DestroyAll();
}
