/*
 * Plays a reward multiplier as a chain of awaited steps. FirstAnim slides the panel in, lights the
 * indicators one by one and ends on X1; NextRewardAnim flashes them again for a later multiplier,
 * and both finish in SetXText. NextRewardAnim neither activates the node nor enables the
 * indicators, so FirstAnim has to run before it.
 */
namespace Orvel.Game.Ui;

/// <summary>Presents a reward multiplier: it slides in, lights five indicators and pops its text. All in real time.</summary>
public sealed partial class LevelRewards : Widget
{
    /// <summary>
    /// The distance under which the slide counts as finished. Being above zero, it also keeps the
    /// loop from dividing by a zero distance.
    /// </summary>
    private const float Arrived = 0.00001f;

    /// <summary>Units a second.</summary>
    public float animSpeed = 20;
    public float perLevelRewardInterval = 0.1f;
    public float xTextAnimTime = 0.5f;
    public Vector3 xTextScale = new(0.4f);
    public Ease xTextAnimEase = Ease.OutQuad;

    private UiRect contentParent = null!;
    private Label forLevelsText = null!;
    private Label xText = null!;
    private Image[] fiveIndicators = [];

    public void TEst() => FirstAnim().Forget(Log);

    public void TEst2() => NextRewardAnim(2).Forget(Log);

    public async Task FirstAnim()
    {
        Node.Active = true;
        forLevelsText.Enabled = xText.Enabled = false;
        foreach (var indicator in fiveIndicators)
            indicator.Enabled = false;

        while (contentParent.AnchoredPosition.Length() is >= Arrived and var distance)
        {
            // Scales the offset so that its length drops by this frame's step: at distance 12 with
            // a step of 2 it is multiplied by 10/12. A step longer than the distance is clamped to
            // 0 and lands exactly.
            contentParent.AnchoredPosition *= MathF.Max(0, distance - animSpeed * Time.UnscaledDelta) / distance;
            await Wait.NextFrame(DestroyToken);
        }

        foreach (var indicator in fiveIndicators)
        {
            indicator.Enabled = true;
            await Wait.RealSeconds(perLevelRewardInterval, DestroyToken);
        }
        await SetXText("X1");
    }

    public async Task NextRewardAnim(int x)
    {
        foreach (var indicator in fiveIndicators)
        {
            var color = indicator.Color;
            indicator.Color = Color.White;
            await Wait.RealSeconds(perLevelRewardInterval, DestroyToken);
            indicator.Color = color;
        }
        await SetXText($"X{x}");
    }

    public async Task SetXText(string text)
    {
        xText.Enabled = true;
        xText.Text = text;
        await xText.Node.PunchScale(xTextScale, xTextAnimTime).WithEase(xTextAnimEase).Unscaled();
    }
}
