/*
 * Holds the two poses of a reward, at the start and at rest, and the movement between them.
 * Prepare comes before Play, which starts from wherever the content stands.
 */
namespace Orvel.Game.Ui;

/// <summary>How a reward comes into view: it rises and grows into its place.</summary>
internal static class RewardEntrance
{
    private const float MoveTime = 0.5f;
    private const float SizeTime = 0.5f;

    public static void Prepare(UiRect content) => Put(content, new Vector2(0, -50), 0.2f);

    public static void Skip(UiRect content) => Put(content, Vector2.Zero, 1);

    /// <summary>
    /// Join runs the growth beside the rise, so the whole takes 0.5 seconds, not 1. The caller sets
    /// clock and owner, or nests it in a longer sequence.
    /// </summary>
    public static Sequence Play(UiRect content) =>
        content
            .World.Tweens.Sequence()
            .Append(content.TweenAnchoredPosition(Vector2.Zero, MoveTime).WithEase(Ease.OutCubic))
            .Join(content.Node.TweenScale(1, SizeTime).WithEase(Ease.OutBack));

    private static void Put(UiRect content, Vector2 position, float scale) =>
        (content.AnchoredPosition, content.Node.LocalScale) = (position, new Vector3(scale));
}
