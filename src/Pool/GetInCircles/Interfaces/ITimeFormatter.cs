/*
 * Turns a Time into text for the in-game interface's clock.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

internal interface ITimeFormatter : IService
{
    string Format(Time time);
}
