namespace ZideridVelora.Picnic.Jump.Input;

/// <summary>The axes a stick may move on.</summary>
[Flags]
internal enum ControlMovementDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = 3,
}
