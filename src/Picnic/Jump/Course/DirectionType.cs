/*
 * Chooses the axis along which a platform glides and comes to rest.
 */
namespace ZideridVelora.Picnic.Jump.Course;

internal enum DirectionType
{
    Vertical = 0,
    Horizontal = 1,
}
