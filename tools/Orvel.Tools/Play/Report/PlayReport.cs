using System.Text;
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Everything measured in one game. Its times are a player's, from the press of the play button.</summary>
public sealed class PlayReport
{
    private FakeClock _clock = null!;
    private DateTime _start;

    /// <summary>The tutorial and the campaign's episodes, as far as they were asked for.</summary>
    public List<Challenge> Campaign { get; internal set; } = [];

    /// <summary>Everything that was to be won.</summary>
    public List<Challenge> Challenges { get; internal set; } = [];
    public List<RunRecord> Runs { get; } = [];

    /// <summary>When each wait began, and how long it was. Waiting does not count as play.</summary>
    public List<(TimeSpan At, TimeSpan Length)> EnergyWaits { get; } = [];
    public TimeSpan? FirstKill { get; private set; }
    public TimeSpan? CampaignTime { get; private set; }
    public TimeSpan TotalTime { get; private set; }
    public int Adverts { get; private set; }

    public bool IsComplete => Challenges.TrueForAll(IsWon);

    private TimeSpan Played => _clock.UtcNow - _start - TimeSpan.FromTicks(EnergyWaits.Sum(wait => wait.Length.Ticks));

    public bool IsWon(Challenge challenge) => Runs.Exists(run => run.Challenge == challenge && run.IsWon);

    /// <summary>The runs up to and including the first win.</summary>
    public int Tries(Challenge challenge) => TriesAt(challenge).Count;

    public string Describe()
    {
        var text = new StringBuilder().AppendLine(
            "episode            tries  replays  minutes  power  lowest health  revives  level seconds"
        );
        foreach (var challenge in Challenges)
            text.AppendLine(RowOf(challenge));
        var firstWait = EnergyWaits.Count > 0 ? $", the first after {EnergyWaits[0].At.TotalMinutes:0} minutes" : "";
        return text.AppendLine($"first kill after {FirstKill?.TotalSeconds:0.0} s")
            .AppendLine(
                CampaignTime is { } time ? $"campaign won after {time.TotalMinutes:0} minutes" : "campaign not won"
            )
            .AppendLine(
                $"{TotalTime.TotalMinutes:0} minutes of play, {Adverts} adverts, {EnergyWaits.Count} waits for energy{firstWait}"
            )
            .AppendLine($"{Challenges.Count(IsWon)} of {Challenges.Count} episodes won")
            .ToString();
    }

    internal void Begin(FakeClock clock) => (_clock, _start) = (clock, clock.UtcNow);

    internal void Add(RunRecord run)
    {
        Runs.Add(run);
        if (Campaign.TrueForAll(IsWon))
            CampaignTime ??= Played;
    }

    internal void NoteKill(Enemy unit)
    {
        if (!EnemiesContainer.IsBreakable(unit.Tag))
            FirstKill ??= Played;
    }

    internal void NoteWait(TimeSpan length) => EnergyWaits.Add((Played, length));

    internal void End(int adverts) => (TotalTime, Adverts) = (Played, adverts);

    private List<RunRecord> TriesAt(Challenge challenge)
    {
        var runs = Runs.FindAll(run => run.Challenge == challenge);
        return IsWon(challenge) ? runs[..(runs.FindIndex(run => run.IsWon) + 1)] : runs;
    }

    // Power and health are those of the last try; the minutes and the level times are of all tries.
    private string RowOf(Challenge challenge)
    {
        if (TriesAt(challenge) is not [.., var last] tries)
            return $"{challenge.Name, -18}{0, 6}";
        var seconds = tries.SelectMany(run => run.BattlesWon).Select(level => level.Seconds).ToList();
        var levelSeconds = seconds.Count > 0 ? $"{seconds.Min():0}-{seconds.Max():0}" : "-";
        return $"{challenge.Name, -18}{tries.Count, 6}{Runs.Count(run => run.Challenge == challenge) - tries.Count, 9}"
            + $"{tries.Sum(run => run.Time.TotalMinutes), 9:0.0}{last.Power, 7}{last.LowestHealth, 15:0%}"
            + $"{tries.Sum(run => run.Revives), 9}{levelSeconds, 15}{(last.IsWon ? "" : "  lost")}";
    }
}
