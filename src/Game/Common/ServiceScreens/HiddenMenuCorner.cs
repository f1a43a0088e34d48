using ZideridVelora.Common.DebugSwitches;
using ZMR.DeveloperMenu;

namespace ZideridVelora.Common.ServiceScreens;

/// <summary>The unmarked door to the developer menu.</summary>
internal static class HiddenMenuCorner
{
    private const float Size = 110;

    /// <summary>In the lower left corner of the canvas.</summary>
    public static HiddenInformation AddHiddenMenuCorner(this RectNode canvas) =>
        canvas.AddHitArea(Anchor.BottomLeft, new(Size / 2), new(Size)).Named("HiddenMenuCorner")
            .With(new DebugMenuActivatorByEnterHidden()).Node.Add(new HiddenInformation());
}
