namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>A slider and the two pictures that show it.</summary>
internal sealed record SliderUIData(Slider Slider, Image SliderBackground, Image SliderFillImage);
