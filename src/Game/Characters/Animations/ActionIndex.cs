/*
 * Numbers the actions that requests pass to StartAction, which writes them to ActionTriggerIndex;
 * changing a value changes which action the animator is asked for.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>The actions that requests start by number.</summary>
internal static class ActionIndex
{
    public const int Twist = 6;
    public const int Twirl = 7;
    public const int JetSkiFail = 8;
    public const int Hello = 29;
    public const int SitJoy = 30;
    public const int PoolCannonball = 32;
    public const int PoolDive = 33;
    public const int PoolSomersault = 34;
    public const int TakeMushroom = 35;
    public const int DropMushroom = 36;
}
