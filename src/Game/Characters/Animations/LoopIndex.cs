namespace ZideridVelora.Characters.Animations;

/// <summary>The loops that requests start by number. The two shots belong to the water pistol's sub-state.</summary>
internal static class LoopIndex
{
    public const int ShootCrouching = 0;
    public const int ShootStanding = 1;
    public const int SideStep = 2;
    public const int Clap = 12;
    public const int Chicken = 23;
    public const int Kicks = 24;
    public const int Disco = 25;
    public const int NetRun = 36;
    public const int LookAround = 37;
    public const int Sway = 38;
    public const int TapFoot = 39;
    public const int Tiptoe = 40;
}
