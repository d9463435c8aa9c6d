/*
 * Builds the pause window's pieces and stores the ones that SettingsPanel's other half works with:
 * both sliders, both quality buttons and the cheats panel. It has to run before OnCreate, which
 * reads those fields at once to fill in the current settings. The quality buttons report through
 * Choose, while the sliders get their handlers only in OnCreate. The cross, RESUME and a tap on
 * the shade all end in Close, so closing is tracked whichever is used.
 */
using static Orvel.Game.App.IGameSettingsProvider;
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// The cheats panel starts hidden; OnCreate then sets its node active or not by whether this is
    /// a development build.
    /// </summary>
    protected override Component BuildLayout() =>
        Dialog(
                "Pause",
                onClose: Close,
                Well(
                        Setting("Sound", "Sound", _soundSlider = Slider()),
                        Setting("Music", "Music", _musicSlider = Slider()),
                        Setting(
                            "Quality",
                            "Graphics",
                            Row(
                                    _qualityLowBtn = SmallButton("Low", Theme.Neutral)
                                        .Flexible()
                                        .OnClick(() => Choose(GraphicQuality.Low)),
                                    _qualityHighBtn = SmallButton("High", Theme.Neutral)
                                        .Flexible()
                                        .OnClick(() => Choose(GraphicQuality.High))
                                )
                                .Gap(12)
                        )
                    )
                    .Padded(Theme.Margin)
                    .Gap(Theme.Margin),
                Well(
                        Row(
                            Column(Label("Write to us", Theme.Note).AlignedLeft(), Label(Mail).AlignedLeft())
                                .Gap(0)
                                .Flexible(),
                            SmallButton("Copy", Theme.Neutral).OnClick(() => SendTextToClipBoard(Mail))
                        )
                    )
                    .Padded(Theme.Margin, Theme.Gap),
                _cheatsPanel = Create<CheatsPanel>().Hidden(),
                Button("RESUME", Theme.Go).Wide(480).OnClick(Close)
            )
            // The pause button lies on the shade: a double tap on it keeps the fight paused.
            .ClosedByShade(UnlessJustShown(Close));

    /// <summary>
    /// The icon and name have fixed widths, 84 and 210, so the controls of all three rows start at
    /// the same place and take the width that is left.
    /// </summary>
    private static UiRect Setting(AssetName<Sprite> icon, string name, Component control) =>
        Row(Icon(icon, 84), Label(name).AlignedLeft().Wide(210), control.Flexible());
}
