/*
 * Builds the tree of the battle HUD and fills the fields that Inject, UpdateProgress and OnUpdate
 * later write to. The vignette comes first in the outer stack, so the controls lie above it, and
 * it starts fully clear until OnUpdate sets its opacity.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class HudScreen
{
    protected override Component BuildLayout()
    {
        // The bar and the pill are placed whole, but only their inner fill, labels and icon become
        // fields, as those are what changes.
        var (progress, counter) = (Bar(Theme.Progress).Wide(420), Pill().Wide(270));
        (levelProgress, lvlPercentCompleted) = (progress.Fill, progress.Label);
        (resImage, resourcesCount) = (counter.Icon, counter.Label);

        return Stack(
            damageVignette = Image("Vignette", Color.White.WithAlpha(0))
                .FullScreen()
                .With(image => image.Stretches = true),
            Stack(
                    settingsButton = IconButton("Pause", Theme.Neutral).Named("Pause").At(Anchor.TopLeft),
                    Column(lvlNumber = Label(Theme.Strong).High(54), progress).Gap(4).Wide(460).At(Anchor.Top, -14),
                    counter.At(Anchor.TopRight, 0, -16),
                    expProgressBar = Create<ExpProgressBar>().At(Anchor.Top, 0, -128),
                    Create<BuffsUiContainer>().At(Anchor.TopLeft, 0, -244),
                    Column(
                            Weapon(EquipType.SecondWeapon2),
                            Weapon(EquipType.SecondWeapon),
                            Weapon(EquipType.MainWeapon)
                        )
                        .At(Anchor.BottomRight, 0, 130)
                )
                .Padded(Theme.Margin, 28)
        );
    }

    /// <summary>
    /// StandFor switches the swap mark, so Create must have built the button's layout before it
    /// runs.
    /// </summary>
    private static WeaponButton Weapon(EquipType slot) =>
        Create<WeaponButton>().Named(slot.ToString()).With(button => button.StandFor(slot));
}
