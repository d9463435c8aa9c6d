/*
 * Adds a row of three stars to the base card, hung from the picture frame. UpdateContent reads the
 * locks again for each episode it is given, so nothing is carried over from the episode shown
 * before.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An episode's card with the stars earned on it.</summary>
public sealed class EpisodeCell : BaseEpisodeCell
{
    private StarRow _starsContainer = null!;

    public override void UpdateContent(EpisodeConfig episode)
    {
        base.UpdateContent(episode);
        _starsContainer.Node.Active = LocksResolver.IsUnlocked(episode.episodeLock);
        ReadOnlySpan<Lock?> locks = [episode.firstStarLock, episode.secondStarLock, episode.thirdStarLock];
        // Star i follows lock i: with only the first lock open the row reads full, empty, empty.
        for (var i = 0; i < locks.Length; i++)
            _starsContainer.Images[i].SetSprite(LocksResolver.IsUnlocked(locks[i]) ? "Star" : "StarEmpty");
    }

    protected override Component BuildLayout()
    {
        var card = base.BuildLayout();
        PictureFrame.Holding(_starsContainer = Stars(3, 112).At(Anchor.Bottom, 0, -44).Floating());
        return card;
    }
}
