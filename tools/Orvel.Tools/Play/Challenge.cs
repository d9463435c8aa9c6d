namespace Orvel.Tools.Play;

/// <summary>An episode at one of its difficulties.</summary>
public sealed record Challenge(EpisodeConfig Episode, int Stars = 0)
{
    public const int MostStars = 3;

    public string Name => $"{Episode.episodeName} {new string('*', Stars)}".TrimEnd();
}
