namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>What the run's character is doing. DownHorizontalStair, None and Jump have no state of their own.</summary>
internal enum PicnicJumpStateType
{
    Move = 0,
    FallDown = 1,
    MoveToStart = 2,
    GetUpVerticalStairs = 3,
    GetUpHorizontalStair = 4,
    DownHorizontalStair = 5,
    RopeHolder = 6,
    MoveToVerticalStairs = 7,
    None = 8,
    MoveToFinish = 9,
    Jump = 10,
}
