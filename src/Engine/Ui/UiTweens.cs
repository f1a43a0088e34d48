/*
 * Builds tweens from a getter, a setter, an end value and a duration in seconds, leaving the
 * stepping to Tween. Each is tied by Targeting to the object it changes and returned to the
 * caller.
 */
namespace Engine.Ui;

/// <summary>Tweens of rectangles, graphics and controls.</summary>
public static class UiTweens
{
    extension(RectNode rect)
    {
        public ValueTween AnchoredMoveTo(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).Targeting(rect);

        // Reads the other coordinate afresh at each write, so an X tween and a Y tween can run on
        // one rectangle together without undoing each other.
        public ValueTween AnchoredMoveXTo(float to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, seconds)
                .Targeting(rect);

        public ValueTween AnchoredMoveYTo(float to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds)
                .Targeting(rect);

        // Along a stretched axis the size is added to the length between the anchors, so a tween
        // to 0 there ends with the rectangle spanning exactly that length.
        public ValueTween SizeDeltaTo(Vector2 to, float seconds) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds).Targeting(rect);
    }

    extension(Graphic graphic)
    {
        public ValueTween FadeTo(float to, float seconds) =>
            Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).Targeting(graphic);

        // A colour carries its own alpha, so this moves the opacity as well.
        public ValueTween ColorTo(Color to, float seconds) =>
            Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).Targeting(graphic);
    }

    extension(ScrollView view)
    {
        /// <summary>Scrolls to a normalised position.</summary>
        public ValueTween ScrollTo(Vector2 to, float seconds) =>
            Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, to, seconds).Targeting(view);

        public ValueTween ScrollXTo(float to, float seconds) =>
            Tween.To(() => view.HorizontalPosition, value => view.HorizontalPosition = value, to, seconds).Targeting(view);

        public ValueTween ScrollYTo(float to, float seconds) =>
            Tween.To(() => view.VerticalPosition, value => view.VerticalPosition = value, to, seconds).Targeting(view);
    }

    public static ValueTween FadeTo(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).Targeting(group);

    public static ValueTween FillTo(this Image image, float to, float seconds) =>
        Tween.To(() => image.Fill, value => image.Fill = value, to, seconds).Targeting(image);

    /// <summary>
    /// Goes through the slider's Value, which limits each step and raises the slider's events when
    /// the value changes. With WholeNumbers, a step of 1.4 is stored as 1, so events come only when
    /// the rounded value moves on.
    /// </summary>
    public static ValueTween ValueTo(this Slider slider, float to, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, seconds).Targeting(slider);

    public static Tween TextTo(this Label label, string to, float seconds, bool scrambleDigits = false) =>
        Tween.Text(() => label.Text, value => label.Text = value, to, seconds, scrambleDigits).Targeting(label);
}
