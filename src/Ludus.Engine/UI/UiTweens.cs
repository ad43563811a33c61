/*
 * Wraps Tween.To for the animated values of UI objects: each method passes a getter, the end
 * value, the seconds and a setter, binds the tween to its target with On, and returns it so that
 * the caller can keep or chain it.
 */
namespace Ludus.Engine.UI;

/// <summary>Value animations of the UI. A rect's have its node as their target, the others the behaviour itself.</summary>
public static class UiTweens
{
    public static Tween TweenAnchored(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value).On(rect.Node);

    /// <summary>
    /// The setter reads the whole position afresh and replaces X alone, so an X tween and a Y tween
    /// can run on one rect together. If Y has moved to 5 meanwhile, writing X = 4 gives (4, 5), not
    /// the Y from the start.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.X, to, seconds, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }).On(rect.Node);

    /// <summary>
    /// The mirror of TweenAnchoredX: X is taken from the rect at each write, so whatever else moves
    /// it meanwhile is kept.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float to, float seconds) =>
        Tween.To(() => rect.AnchoredPosition.Y, to, seconds, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }).On(rect.Node);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha).On(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, to, seconds, color => graphic.Color = color).On(graphic);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha).On(group);

    public static Tween TweenFill(this Picture picture, float to, float seconds) =>
        Tween.To(() => picture.Fill, to, seconds, fill => picture.Fill = fill).On(picture);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(() => slider.Value, to, seconds, value => slider.Value = value).On(slider);
}
