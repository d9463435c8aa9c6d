/*
 * Builds the bonus button and the tap blocker for the outcome screens' layouts, storing each in
 * the field that the shared code uses.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public abstract partial class OutcomeScreen
{
    protected Button BonusButton() =>
        bonusBtn = AdButton("DOUBLE").Named("Bonus").With(button => button.Face!.Holding(Icon("Coins", 68)));

    protected Graphic Blocker() => modalBlocker = New<HitArea>("Blocker").FullScreen();
}
