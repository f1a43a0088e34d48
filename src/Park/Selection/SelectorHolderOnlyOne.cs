namespace ZideridVelora.Park.Selection;

/// <summary>One thing is picked at a time.</summary>
internal sealed class SelectorHolderOnlyOne : SelectorHolder
{
    /// <summary>Picked from the start; so pressing it tells the owner nothing.</summary>
    [Authored] internal SelecterItem? defaoultOpened;

    protected override void OnInit()
    {
        LastSelected = defaoultOpened?.Item;
        defaoultOpened?.SetSelected(true);
    }
}
