namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>A slider and the two pictures that show it; authored, so that a copied circle's bar holds its own.</summary>
internal sealed record SliderUIData(
    [property: Authored] Slider Slider, [property: Authored] Image SliderBackground, [property: Authored] Image SliderFillImage);
