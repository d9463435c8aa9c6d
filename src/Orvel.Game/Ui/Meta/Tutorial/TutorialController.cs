/*
 * Takes the step after the last recorded one as the next, and raises OnStepChanged after each
 * record so that the steps switch themselves on or off. Start moves saved progress to a checkpoint
 * through the same SetCompleted, so the checkpoint replaces the saved number.
 */
namespace Orvel.Game.Ui;

/// <summary>Records completed tutorial steps, tells the steps which one is next, and resumes at a checkpoint.</summary>
public sealed class TutorialController(
    TutorialModule module,
    UiWindowsManager ui,
    IAnalyticsProvider analytics,
    IDefinitionsProvider definitions,
    LevelPassStatisticModule statistic
) : IStartEntry
{
    /// <summary>
    /// Makes 0 the next step, which no step has, so the second tutorial stays idle. After the first
    /// win, 0 falls into the first case of ResumeSecond and step 1 begins.
    /// </summary>
    private const int NotAvailable = -1;

    /// <summary>Raised with the tutorial's number and its next step.</summary>
    public event Action<int, int>? OnStepChanged;

    /// <summary>The next step to do.</summary>
    public int GetStep(int tutorNumber) => module.GetStep(tutorNumber) + 1;

    public void SetCompleted(int tutorNumber, int step)
    {
        // Stored before the event, because GetStep must already give the new number to the
        // listeners.
        module.SetStep(tutorNumber, step);
        OnStepChanged?.Invoke(tutorNumber, GetStep(tutorNumber));
        if (tutorNumber == 1 && step == TutorialOneStep.LastStep)
            analytics.TrackEvent("metaTutorCompleted", [], AnalyticsNetworkType.All);
    }

    public void Start()
    {
        ResumeFirst();
        ResumeSecond();
    }

    private void ResumeFirst()
    {
        // With step 8 next, 5 is recorded and the player goes on from step 6. Step 10 and those
        // from 12 on match no case and stay as saved.
        switch (GetStep(1))
        {
            case <= 3:
                SetCompleted(1, 0);
                break;
            case <= 9:
                ui.Show<InventoryWindow>();
                SetCompleted(1, 5);
                break;
            case 11:
                ui.Show<InventoryWindow>();
                SetCompleted(1, TutorialOneStep.LastStep);
                break;
        }
    }

    private void ResumeSecond()
    {
        var firstLevel = definitions.GetAllOf<EpisodeConfig>().First(episode => episode.episodeNumber == 1).levels[0];
        if (statistic.WinCount(firstLevel.sceneName, 0) < 1)
        {
            SetCompleted(2, NotAvailable);
            return;
        }

        // With step 7 next, 3 is recorded and step 4 follows. From 14 to 17 the tutorial counts as
        // finished, while 18 is kept.
        switch (GetStep(2))
        {
            case <= 2:
                SetCompleted(2, 0);
                break;
            case <= 8:
                SetCompleted(2, 3);
                break;
            case <= 11:
                SetCompleted(2, 9);
                ui.Show<InventoryWindow>();
                break;
            case <= 13:
                SetCompleted(2, 12);
                ui.Show<InventoryWindow>();
                break;
            case <= 17:
                SetCompleted(2, TutorialTwoStep.LastStep);
                break;
        }
    }
}
