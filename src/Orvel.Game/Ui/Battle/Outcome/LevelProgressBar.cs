namespace Orvel.Game.Ui;

/// <summary>How far through its episode a run has come: a strip with a marker at the start of each level.</summary>
public sealed partial class LevelProgressBar : Widget
{
    [Within(0, 20)]
    public int testCount = 2;

    [Within(0, 50)]
    public int testMaxCount = 5;

    private UiRect container = null!;
    private Image progress = null!;

    public float Fill => progress.FillAmount;

    /// <param name="passedLevel">The index of the level that was reached; outside the episode the strip stays empty.</param>
    /// <param name="progressPercent">The share of that level that was done, from 0 to 1.</param>
    public void Setup(int passedLevel, int levelCount, float progressPercent)
    {
        foreach (var marker in container.Node.Children)
            marker.Destroy();
        progress.FillAmount = 0;
        if (passedLevel < 0 || passedLevel > levelCount)
            return;

        var step = 1f / levelCount;
        for (var i = 0; i < levelCount; i++)
        {
            var marker = Create<LevelProgressElement>();
            marker.Node.SetParent(container.Node);
            marker.Setup(step * i, i <= passedLevel);
        }
        progress.FillAmount = step * progressPercent + step * Math.Min(passedLevel, levelCount - 1);
    }

    public void Test() => Setup(testCount, testMaxCount, 0.5f);
}
