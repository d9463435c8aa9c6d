/*
 * Builds buttons, tabs, switches, sliders and input fields out of the kit's simpler pieces. A
 * captioned button passes through Captioned, then the Button overload that takes content, then
 * Pressable, which adds the Button component; Tappable and Switch go straight to Pressable, and
 * Shade puts a Button on a fill of its own. The order of chained calls matters, because a later
 * name or size replaces an earlier one.
 */
namespace Orvel.Game.Ui;

public static partial class Kit
{
    /// <summary>As wide as its caption needs, and at least 380.</summary>
    public static Button Button(string caption, Color color) => Captioned(caption, Theme.Caption, color);

    /// <summary>A button with an icon before its caption.</summary>
    public static Button Button(AssetName<Sprite> icon, string caption, Color color) =>
        Captioned(caption, Theme.Caption, color, Icon(icon, 68));

    /// <summary>A button that holds a row of anything, such as a price.</summary>
    public static Button Button(Color color, params Component[] content)
    {
        var face = Image("ButtonFace", color).Laid(new RowLayout { Gap = 14 }).Padded(28, 8, 28, 20).Holding(content);
        // The face is both the body and the picture to recolour, so callers of this overload may
        // rely on Face not being null.
        return Pressable("Button", face, face)
            .High(Theme.ButtonHeight)
            .At(Anchor.Centre)
            .With(button => button.Rect.MinSize = new Vector2(380, 0));
    }

    /// <summary>A button for a row of a list.</summary>
    public static Button SmallButton(string caption, Color color) => Captioned(caption, Theme.Strong, color).Compact();

    /// <summary>The blue button that plays an advert.</summary>
    public static Button AdButton(string caption) =>
        Captioned(caption, Theme.Caption, Theme.Ad, Icon("ArrowRight", 56));

    /// <summary>A small caption over a price.</summary>
    public static Button PriceButton(string caption, Color color, Component price)
    {
        var label = Label(caption, Theme.Small);
        // The caption is set by hand because this overload takes any content and cannot tell which
        // label is the caption.
        return Button(color, Column(label, price).Gap(0)).Named(caption).With(button => button.Caption = label);
    }

    /// <summary>
    /// The paddings grow with the size and take 0.34 of it both across and down, which leaves a
    /// square for the icon: at 112 they take about 38 and leave about 74. The fourth is larger than
    /// the second, so the icon sits off centre.
    /// </summary>
    public static Button IconButton(AssetName<Sprite> icon, Color color, float size = 112) =>
        Button(color, Image(icon).Flexible())
            .Named(icon.Value)
            .Sized(size)
            .With(button => button.Face!.Padded(size * 0.17f, size * 0.13f, size * 0.17f, size * 0.21f));

    public static Button CloseButton(Action? onClose = null) =>
        IconButton("Cross", Theme.Danger, 100).Named("Close").OnClick(onClose);

    /// <summary>
    /// Wide comes after IconButton has sized the button, so only the width becomes 170; the
    /// paddings still follow Theme.ButtonHeight.
    /// </summary>
    public static Button BackButton(Action? onBack = null) =>
        IconButton("ArrowLeft", Theme.Danger, Theme.ButtonHeight).Wide(170).Named("Back").OnClick(onBack);

    /// <summary>Makes any picture a button that dips. It fills its slot.</summary>
    public static Button Tappable(params Component[] children) => Pressable("Button", Stack(children), null);

    /// <summary>Darkens the whole screen and keeps the pointer from what is beneath.</summary>
    public static Button Shade(Action? onTap = null) =>
        Fill(Theme.Shade)
            .Named("Shade")
            .FullScreen()
            .Blocking()
            .Node.Add(new Button { IsSilent = true })
            .OnClick(onTap);

    /// <summary>A row of equal tabs, the first of them on.</summary>
    public static ToggleGroup Tabs(params string[] captions)
    {
        var tabs = Row().Named("Tabs").Gap(12).Node.Add<ToggleGroup>();
        foreach (var caption in captions)
        {
            // Built in the neutral colour, which is also the look of a tab that is off.
            var button = SmallButton(caption, Theme.Neutral).High(104).Flexible();
            var toggle = button.Node.Add<Toggle>();
            // The button is declared inside the loop, so each toggle's look colours its own tab.
            toggle.Look = isOn => button.Face!.Color = isOn ? Theme.Title : Theme.Neutral;
            tabs.Holding(toggle).Add(toggle);
        }

        // Needs at least one caption, since the first toggle is taken without a check.
        tabs.Toggles[0].SetSilently(true);
        return tabs;
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch()
    {
        // The knob is as high as the switch, 76 of its 140 width, so it travels 64 from one side
        // to the other.
        var knob = Icon("RoundFace", 76);
        var track = Image("CapsuleFace").Holding(knob);
        var toggle = Pressable("Switch", track, track).Sized(140, 76).Node.Add<Toggle>();
        toggle.Look = isOn =>
        {
            track.Color = isOn ? Theme.Go : Theme.Well;
            knob.At(isOn ? Anchor.Right : Anchor.Left);
        };
        return toggle;
    }

    public static Slider Slider(Color? color = null)
    {
        const float Knob = 76;
        var bar = Bar(color ?? Theme.Title, 44);
        var knob = Icon("RoundFace", Knob).Named("Knob");
        // Half a knob, 38, is kept free on both sides, so a knob centred on either end of the bar
        // stays within the slider.
        return Stack(bar, knob)
            .Named("Slider")
            .High(96)
            .Padded(Knob / 2, 0)
            .Node.Add(new Slider { Fill = bar.Fill, Handle = knob.Rect });
    }

    public static Dropdown Dropdown() => Widget.Create<Dropdown>().High(Theme.SmallButtonHeight);

    public static InputField InputField()
    {
        var label = Label(Theme.Strong);
        return Image("Rounded", Theme.Ink)
            .Named("InputField")
            .High(Theme.SmallButtonHeight)
            .Padded(Theme.Gap, 0)
            .Holding(label)
            .Node.Add(new InputField { Label = label });
    }

    /// <summary>
    /// Puts the pieces in before ahead of the label, names the node after the caption and records
    /// the label as the button's Caption. Buttons made straight from content get no Caption unless
    /// the caller sets it.
    /// </summary>
    private static Button Captioned(string caption, TextStyle style, Color color, params Component[] before)
    {
        var label = Label(caption, style);
        return Button(color, [.. before, label]).Named(caption).With(button => button.Caption = label);
    }

    /// <summary>
    /// The Button sits on an outer node and the picture is a child given as Body, so the two can be
    /// moved or scaled apart. Face may be null, as it is for Tappable, so check it before
    /// recolouring a button of unknown make.
    /// </summary>
    private static Button Pressable(string name, Component body, Image? face) =>
        NewRect(name)
            .Holding(body)
            .Node.Add(
                new Button
                {
                    Body = body.Node,
                    Face = face,
                    UnavailableColor = Theme.Unavailable,
                }
            );
}
