using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvel.Engine.Ui;

/// <summary>
/// A picture kept as SVG and rasterised when first drawn, at the size it is drawn. Its size is its view box.
/// Three attributes of the root element are ours: <c>data-slice="left top right bottom"</c> names borders that keep
/// their size when it is stretched, <c>data-tint="red"</c> makes a tint replace its red instead of multiplying it,
/// and <c>data-hollow="0.8"</c> promises a ring that is empty within that share of its radius, which is cheaper to draw.
/// </summary>
[AssetFolder("sprites", ".svg")]
public sealed class Sprite : Asset, ITextAsset, IChecked, IDrawnAsset
{
    private XElement _root = null!;
    private Lazy<SKSvg> _svg = null!;

    public Vector2 Size { get; private set; }
    public Insets Slices { get; private set; }
    public bool IsSliced => Slices != default;
    public bool TintsRed { get; private set; }
    public float Hollow { get; private set; }

    private SKPicture Picture => _svg.Value.Picture ?? throw new FormatException($"Sprite {Name} cannot be drawn.");

    /// <summary>The first SVG of a process is slow to load; this pays for it ahead of time, on any thread.</summary>
    public static void WarmUp() =>
        SKSvg
            .CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0h1v1z" stroke="red"/></svg>""")
            .Dispose();

    public void Load(string text)
    {
        _root = XElement.Parse(text);
        if (Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException("viewBox must hold four numbers.");
        Size = new Vector2(width, height);
        _root.SetAttributeValue("width", width);
        _root.SetAttributeValue("height", height);
        if (Numbers("data-slice") is [var left, var top, var right, var bottom])
            Slices = new Insets(left, top, right, bottom);
        TintsRed = _root.Attribute("data-tint")?.Value == "red";
        Hollow = Numbers("data-hollow").FirstOrDefault();
        _svg = new(() => SKSvg.CreateFromSvg(_root.ToString(SaveOptions.DisableFormatting)));
    }

    void IDrawnAsset.Prepare() => _ = Picture;

    /// <summary>RGBA, top row first, premultiplied unless asked otherwise.</summary>
    public byte[] Rasterise(int width, int height, bool premultiplied = true) =>
        Raster.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(Picture);
            },
            premultiplied
        );

    /// <summary>The opacity at a fraction of the width and height, y up.</summary>
    public float AlphaAt(Vector2 point) =>
        Raster.Paint(
            1,
            1,
            canvas =>
            {
                canvas.Translate(0.5f - point.X * Size.X, 0.5f - (1 - point.Y) * Size.Y);
                canvas.DrawPicture(Picture);
            }
        )[3] / 255f;

    public void Check(ContentCheck check)
    {
        if (!Rasterise(32, 32).AsSpan().ContainsAnyExcept((byte)0))
            check.Fail("the picture is blank");
    }

    private float[] Numbers(string attribute) =>
        Array.ConvertAll(
            (_root.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
}
