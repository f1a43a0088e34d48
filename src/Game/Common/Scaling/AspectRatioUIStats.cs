/*
 * Carries single measures between a rectangle and a record. Read takes one number out under its
 * parameter, and SetParameterIn writes it back under the same parameter. A record ties an array of
 * such measures to one aspect ratio, and UIAutoScaler fills and applies these records.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>The measures of a rectangle that can be recorded. <see cref="Botton"/> and <see cref="Top"/> are never applied.</summary>
internal enum SavedUIParameter { PosX, PosY, Height, Width, Botton, Top, localScale }

/// <summary>One measure of a rectangle.</summary>
internal readonly record struct UIParameterValue(SavedUIParameter parameter, float value)
{
    public static UIParameterValue Read(RectNode rect, SavedUIParameter parameter) => new(parameter, parameter switch
    {
        SavedUIParameter.PosX => rect.LocalPosition.X,
        SavedUIParameter.PosY => rect.LocalPosition.Y,
        SavedUIParameter.Height => rect.Size.Y,
        SavedUIParameter.Width => rect.Size.X,
        SavedUIParameter.Botton => rect.Rect.Max.Y,
        SavedUIParameter.Top => rect.Rect.Min.Y,
        _ => rect.LocalScale.X,
    });

    public void SetParameterIn(RectNode rect)
    {
        // Each position or size case replaces one axis and takes the other from the rectangle's
        // present state, so measures can be applied one by one: Width 300 then Height 80 ends with
        // both.
        switch (parameter)
        {
            case SavedUIParameter.PosX:
                rect.LocalPosition2D = rect.LocalPosition2D.WithX(value);
                break;
            case SavedUIParameter.PosY:
                rect.LocalPosition2D = rect.LocalPosition2D.WithY(value);
                break;
            case SavedUIParameter.Height:
                rect.SizeDelta = rect.Size.WithY(value);
                break;
            case SavedUIParameter.Width:
                rect.SizeDelta = rect.Size.WithX(value);
                break;
            // Read recorded only the X scale, and that one number goes to all axes.
            case SavedUIParameter.localScale:
                rect.LocalScale = new(value);
                break;
        }
    }
}

/// <summary>Some measures of a rectangle at one aspect ratio.</summary>
internal sealed record AspectRatioUIStats(float aspectRatio, params UIParameterValue[] parametersToSave);
