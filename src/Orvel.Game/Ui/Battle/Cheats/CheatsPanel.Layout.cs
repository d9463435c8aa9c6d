/*
 * Builds the panel as four rows of controls inside one well. The controls are assigned to the
 * fields of the class while the tree is being put together, and OnStart then fills the dropdowns
 * and attaches the click handlers.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class CheatsPanel
{
    /// <summary>
    /// The amount starts as 100, which passes the check in the Give handler, so a resource can be
    /// given without typing.
    /// </summary>
    protected override Component BuildLayout() =>
        Well(
                Line(
                    levelUp = SmallButton("Level up", Theme.Go).Flexible(),
                    killSelf = SmallButton("Kill self", Theme.Danger).Flexible(),
                    saveEnabled = SmallButton("Saves", Theme.Neutral).Flexible()
                ),
                Line(levelsDropdown = Dropdown().Flexible(), loadScene = Command("Load")),
                Line(
                    addResDropdown = Dropdown().Flexible(),
                    resCount = InputField().Wide(180).With(field => field.Text = "100"),
                    chooseRes = Command("Give")
                ),
                Line(
                    weaponDropdown = Dropdown().Flexible(),
                    unlockEpisodesDropDown = Dropdown().Wide(260),
                    unlockAllEpisodes = Command("Unlock")
                )
            )
            .Gap(Theme.SmallGap);

    private static UiRect Line(params Component[] controls) => Row(controls).Gap(Theme.SmallGap);

    private static Button Command(string caption) => SmallButton(caption, Theme.Title).Wide(220);
}
