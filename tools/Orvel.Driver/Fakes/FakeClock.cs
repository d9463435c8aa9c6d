namespace Orvel.Driver;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Starts on a Wednesday morning, well away from a midnight or a week's end.</summary>
    public DateTime UtcNow { get; set; } = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;
}
