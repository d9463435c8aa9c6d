using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An episode's card with the stars earned on it.</summary>
public sealed class EpisodeCell : BaseEpisodeCell
{
    private StarRow _stars = null!;

    public override void UpdateContent(EpisodeConfig episode)
    {
        base.UpdateContent(episode);
        _stars.Node.Active = LocksResolver.IsUnlocked(episode.episodeLock);
        ReadOnlySpan<Lock?> locks = [episode.firstStarLock, episode.secondStarLock, episode.thirdStarLock];
        for (var i = 0; i < locks.Length; i++)
            _stars.Images[i].SetSprite(LocksResolver.IsUnlocked(locks[i]) ? "Star" : "StarEmpty");
    }

    protected override Component BuildLayout()
    {
        var card = base.BuildLayout();
        PictureFrame.Holding(_stars = Stars(3, 112).At(Anchor.Bottom, 0, -44).Floating());
        return card;
    }
}
