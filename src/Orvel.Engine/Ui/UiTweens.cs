/*
 * Animates one property of an interface component towards an end value through a getter and a
 * setter over the live component, run by that component's own world. Ownership goes by component
 * and not by property, so killing a graphic's tweens stops its alpha and its colour together.
 */
namespace Orvel.Engine.Ui;

/// <summary>Tweens of interface components. Each is owned by the component, so <c>Tweens.Kill(component)</c> stops it.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        graphic.World.Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).OwnedBy(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        graphic.World.Tweens.To(() => graphic.Color, color => graphic.Color = color, end, seconds).OwnedBy(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        group.World.Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).OwnedBy(group);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        rect.World.Tweens.To(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, end, seconds).OwnedBy(rect);
}
