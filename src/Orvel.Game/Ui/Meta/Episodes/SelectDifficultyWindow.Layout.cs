using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class SelectDifficultyWindow
{
    private DifficultyTier[] _tiers = [];

    protected override Component BuildLayout()
    {
        _tiers = [Tier(0, "Normal"), Tier(1, "Hard"), Tier(2, "Brutal"), Tier(3, "Nightmare")];
        _tiers[0].Show("The wildlife as you first met it", isOpen: true);
        // The second half of a double tap on START lands on the shade, and a supply run's try is not given back.
        return Dialog("Difficulty", Close, Column(_tiers), Button("START", Theme.Go).Wide(480).OnClick(StartBattle))
            .ClosedByShade(UnlessJustShown(Close));
    }

    private DifficultyTier Tier(int stars, string title) =>
        Create<DifficultyTier>().With(tier => tier.Configure(title, stars, () => SetSelected(stars)));
}
