namespace Orvel.Game.Ui;

public static partial class Kit
{
    private const float OutlineEm = 0.11f;

    public static Label Label(TextStyle style) => Label("", style);

    public static Label Label(string text, TextStyle? style = null)
    {
        style ??= Theme.Strong;
        var label = New<Label>();
        (label.Text, label.FontSize, label.Color) = (text, style.Size, style.Color);
        (label.Style, label.Outline) = style.IsProse ? (FontStyle.Normal, 0) : (FontStyle.Bold, OutlineEm);
        (label.Wraps, label.OutlineColor) = (style.IsProse, Theme.Ink);
        return label;
    }

    /// <summary>A label for a time that runs down.</summary>
    public static Countdown Timer(TextStyle style, string prefix = "") => Label(style).Node.Add(new Countdown(prefix));

    /// <summary>A sprite that fills its slot.</summary>
    public static Image Image(AssetName<Sprite>? sprite = null, Color? color = null)
    {
        var image = New<Image>(sprite?.Value);
        image.SetSprite(sprite);
        return image.Tinted(color ?? Color.White);
    }

    public static Image Icon(AssetName<Sprite>? sprite = null, float size = Theme.IconSize) =>
        Image(sprite).Sized(size);

    /// <summary>An icon on a dark disc.</summary>
    public static Image Medallion(Image icon) =>
        Image("Circle", Theme.Well).Sized(icon.Rect.SizeDelta.X * 1.4f).Holding(icon);

    public static ColorFill Fill(Color color) => New<ColorFill>().Tinted(color);

    /// <summary>A soft light behind its siblings; it takes no room.</summary>
    public static Image Halo(Color color, float size) => Image("Halo", color).Sized(size).Floating();

    /// <summary>A turning sunburst behind its siblings; it takes no room.</summary>
    public static Image Rays(Color color, float size) => Image("Rays", color).Sized(size).Floating().Also(new Spin());

    /// <summary>A particle effect that plays whenever it is shown; it takes no room.</summary>
    public static ParticleView Effect(AssetName<Template> template, float unitsPerMetre = 200) =>
        NewRect(template.Value)
            .Floating()
            .Node.Add(new ParticleView { Effect = template, UnitsPerMetre = unitsPerMetre });

    /// <summary>A large title on a ribbon.</summary>
    public static Banner Ribbon(string text, Color? color = null) =>
        Banner(Image("Ribbon", color ?? Theme.Title).Padded(130, 14, 130, 42), Label(text, Theme.Display))
            .Sized(900, 180);

    /// <summary>A title on a small coloured plate, as wide as its slot: the head of a card or of a section.</summary>
    public static Banner Plate(string text, Color? color = null) =>
        Banner(Image("ButtonFace", color ?? Theme.Neutral).Padded(20, 8, 20, 18), Label(text))
            .High(Theme.SmallButtonHeight);

    /// <summary>A title between two rules, over a part of a long list.</summary>
    public static UiRect Section(string title)
    {
        return Row(Rule(), Label(title, Theme.Caption), Rule()).High(80);

        static Image Rule() => Image("Capsule", Theme.Ink.WithAlpha(0.5f)).High(10).Flexible();
    }

    /// <summary>An icon and a number on a dark capsule.</summary>
    public static Pill Pill(AssetName<Sprite>? icon = null, string text = "") =>
        Widget
            .Create<Pill>()
            .Sized(290, 80)
            .With(pill =>
            {
                pill.Icon.SetSprite(icon);
                pill.Label.Text = text;
            });

    public static ProgressBar Bar(Color? color = null, float height = Theme.BarHeight) =>
        Widget.Create<ProgressBar>().High(height).With(bar => bar.Fill.Color = color ?? Theme.Progress);

    public static ItemTile Tile(float size = Theme.TileSize) => Widget.Create<ItemTile>().Sized(size);

    /// <summary>The red mark on its parent's top right corner.</summary>
    public static Banner Badge(string text = "!") =>
        Banner(Image("RoundFace", Theme.Danger).Padded(0, 0, 0, 4), Label(text, Theme.Small))
            .Named("Badge")
            .Sized(54)
            .At(Anchor.TopRight, 12, 12)
            .Floating();

    public static StarRow Stars(int count, float size = 56)
    {
        var row = Row().Gap(size / 12).Named("Stars");
        for (var i = 0; i < count; i++)
            row.Holding(Icon("StarEmpty", size));
        return row.Node.Add<StarRow>();
    }

    private static Banner Banner(Image face, Label label) =>
        face.Holding(label).Node.Add(new Banner { Face = face, Label = label });
}
