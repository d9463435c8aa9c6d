/*
 * Slides content longer than the view under a clip, with a Scroller on the same node holding the
 * offset. The layout installed on composing writes the overflow to the scroller's Max at each
 * arrange and shifts the content by its Position. NormalizedPosition expresses those two values as
 * a fraction.
 */
namespace Orvel.Engine.Ui;

/// <summary>A window onto children that are longer than it. It asks for no length of its own along its direction.</summary>
public sealed class ScrollView : UiComponent
{
    public Scroller Scroller => field ??= Node.Get<Scroller>() ?? Node.Add<Scroller>();

    /// <summary>Vertically 1 is the top and 0 the bottom; horizontally 0 is the left.</summary>
    public float NormalizedPosition
    {
        get => Flip(Scroller.Max > 0 ? Scroller.Position / Scroller.Max : 0);
        set
        {
            // Max is only written while arranging, so the layout must run first or the fraction
            // would scale an outdated length.
            Rect.LayoutNow();
            Scroller.Position = Flip(value) * Scroller.Max;
        }
    }

    protected override void OnCompose()
    {
        Rect.Clips = true;
        Rect.Layout = new ScrolledLayout(Scroller);
    }

    /// <summary>
    /// Its own inverse, so getter and setter share it: with Max 200, position 50 reads as 0.75
    /// vertically, and 0.75 gives 50 back.
    /// </summary>
    private float Flip(float fraction) => Scroller.Direction == ScrollDirection.Vertical ? 1 - fraction : fraction;

    private sealed class ScrolledLayout(Scroller scroller) : Layout
    {
        private bool IsVertical => scroller.Direction == ScrollDirection.Vertical;

        internal override float MeasureWidth(UiRect parent) => IsVertical ? base.MeasureWidth(parent) : 0;

        internal override float MeasureHeight(UiRect parent, float width) =>
            IsVertical ? 0 : base.MeasureHeight(parent, width);

        internal override void Arrange(UiRect parent, Rect area)
        {
            var length = IsVertical ? base.MeasureHeight(parent, area.Width) : base.MeasureWidth(parent);
            scroller.Max = MathF.Max(0, length - (IsVertical ? area.Height : area.Width));
            // Y points up, so adding the position lifts the content and brings its lower part into
            // view.
            var (top, left) = (area.Max.Y + scroller.Position, area.Min.X - scroller.Position);
            base.Arrange(
                parent,
                IsVertical
                    ? new Rect(area.Min.X, top - length, area.Max.X, top)
                    : new Rect(left, area.Min.Y, left + length, area.Max.Y)
            );
        }
    }
}
