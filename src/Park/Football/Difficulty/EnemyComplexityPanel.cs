/*
 * Copies the saved difficulty to a slider, a label and a fill colour in every frame, so changes
 * show at once.
 */
using System.Globalization;

namespace ZideridVelora.Park.Football.Difficulty;

/// <summary>Shows developers the saved difficulty.</summary>
internal sealed class EnemyComplexityPanel : Component
{
    [Authored] internal Slider slider;
    [Authored] internal Label sliderText;
    [Authored] internal Image fillImage;
    [Authored] internal Color complexityUpColor = Color.Hex("#FF0000");
    [Authored] internal Color complexityDownColor = Color.Hex("#0000FF");

    protected override void OnUpdate()
    {
        slider.Value = EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();
        // Reads back the slider's value, written with a point whatever the system's culture.
        sliderText.Text = slider.Value.ToString(CultureInfo.InvariantCulture);
        // Zero takes the down colour.
        fillImage.Color = slider.Value > 0 ? complexityUpColor : complexityDownColor;
    }
}
