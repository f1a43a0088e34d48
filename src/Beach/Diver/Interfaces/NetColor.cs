/*
 * Names the colours a net can have, blue or pink.
 */
namespace ZideridVelora.Beach.Diver.Interfaces;

internal enum NetColor
{
    BlueNet = 0,
    PinkNet = 1,
}
