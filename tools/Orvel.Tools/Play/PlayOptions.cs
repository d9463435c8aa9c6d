namespace Orvel.Tools.Play;

/// <summary>How far the bot plays, and what it denies itself.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The campaign episode after which it stops, 0 for the tutorial; none plays every episode there is.</summary>
    public int? Until { get; init; }

    /// <summary>After all else it wins the campaign's episodes again at one star, then at two, up to this many.</summary>
    public int Stars { get; init; }

    /// <summary>The episode in which the hero stands and shoots instead of dodging.</summary>
    public int? StandsStillIn { get; init; }

    /// <summary>When false it wears the best that it finds, but buys no levels and merges nothing after the tutorials.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>The one weapon that it fights with, which it must own.</summary>
    public string? Weapon { get; init; }

    /// <summary>The losses of one episode after which it gives up.</summary>
    public int MostTries { get; init; } = 8;

    /// <summary>Told of every level and run as it ends.</summary>
    public Action<string>? Narrate { get; init; }
}
