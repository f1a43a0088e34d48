/*
 * Turns a call to open into two animator parameters, which the graph from Street.DoorMotion reads
 * to pick a swing.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>Opens the door that the animator on its node moves.</summary>
internal sealed class MainMenuDoor : Component
{
    public const string OpenString = "Open";
    public const string IdType = "Type";
    public const int Rightwards = 0;
    public const int Leftwards = 1;

    public void OpenRight() => Open(Rightwards);

    public void OpenLeft()
    {
        Open(Leftwards);
        AudioController.PlaySound("SFX_door", StreamGroup.FX);
    }

    /// <summary>
    /// Nothing here sets the bool back to false, so a door once opened stays open.
    /// </summary>
    private void Open(int way)
    {
        var animator = Node.Require<Animator>();
        animator.SetBool(OpenString, true);
        animator.SetInteger(IdType, way);
    }
}
