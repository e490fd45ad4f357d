/*
 * Wraps Tween.To for properties of graphics, canvas groups, images and scroll views. Each method
 * passes a getter and a setter that close over the component, so the tween goes through the
 * property's own accessors, and returns the Tween to the caller. End values and durations are
 * handed on unchecked.
 */
namespace Quorvale.Engine;

/// <summary>Shorthands for tweening the interface. Each has the component that it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds);

    public static Tween TweenFlash(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Flash, flash => graphic.Flash = flash, end, seconds);

    /// <summary>
    /// Shares its name with the Graphic overload; the receiver's type decides, and here the group's
    /// own Alpha changes.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, fill => image.FillAmount = fill, end, seconds);

    public static Tween TweenNormalizedPosition(this ScrollView view, Vector2 end, float seconds) =>
        Tween.To(view, () => view.NormalizedPosition, position => view.NormalizedPosition = position, end, seconds);
}
