namespace Orvel.Game.Ui;

/// <summary>A carousel of rewards that a chest window may hold.</summary>
public sealed class ChestOpeningCarousel : CarouselView<IRewardCellData, ChestOpeningCell>;
