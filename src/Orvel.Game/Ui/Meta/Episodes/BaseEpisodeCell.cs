/*
 * Fills an episode's card according to its lock, and scales it by its place in the strip.
 */
namespace Orvel.Game.Ui;

/// <summary>An episode's card: its picture, its name, what it pays, and what opens it while it is locked.</summary>
public abstract partial class BaseEpisodeCell : Cell<EpisodeConfig>
{
    protected LocksResolver LocksResolver { get; private set; } = null!;

    [Inject]
    public void Inject(LocksResolver locksResolver) => LocksResolver = locksResolver;

    public override void UpdateContent(EpisodeConfig episode)
    {
        var isUnlocked = LocksResolver.IsUnlocked(episode.episodeLock);
        (_picture.Sprite, _picture.Color) = (episode.episodeImage, isUnlocked ? Color.White : Color.Gray);
        _title.Label.Text = episode.episodeName;
        (_desc.Node.Active, _desc.Text) = (isUnlocked, episode.episodeDesc);
        _lockIcon.Node.Active = !isUnlocked;
        // A locked episode must have a lock object, because its description is read without a null
        // check.
        if (!isUnlocked)
            _lockedText.Text = episode.episodeLock!.lockDescription;
        for (var i = 0; i < _rewards.Length; i++)
        {
            // With two images, tiles 0 and 1 are on and the rest off. ElementAtOrDefault gives
            // those a null sprite where an index would throw.
            _rewards[i].Node.Active = i < episode.rewardsImages.Count;
            _rewards[i].Icon.Sprite = episode.rewardsImages.ElementAtOrDefault(i);
        }

        _shade.ShadeUIElements(isUnlocked);
    }

    /// <summary>
    /// Full size at position 0.5, shrinking evenly to both sides: 0.25 gives 0.75, and 0 or 1 gives
    /// 0.5, which is also the smallest scale beyond them.
    /// </summary>
    public override void UpdatePosition(float position) =>
        Node.LocalScale = new Vector3(1 - 0.5f * MathF.Min(1, 2 * MathF.Abs(position - 0.5f)));
}
