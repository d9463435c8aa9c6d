namespace Orvel.Game.Meta;

/// <summary>One showing of the game's own advert. It runs in real time, since ads are offered in a pause too.</summary>
public sealed class HouseAdvert : Component
{
    public const float Duration = 5;

    /// <summary>Raised once, with whether the advert was watched to its end.</summary>
    public event Action<bool>? Ended;

    public float SecondsLeft { get; private set; } = Duration;

    /// <summary>Ends the advert now; before its time is up, that earns nothing.</summary>
    public void Close()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        Node.Destroy();
        Ended?.Invoke(SecondsLeft <= 0);
    }

    protected override void OnUpdate()
    {
        SecondsLeft = Math.Max(0, SecondsLeft - Time.UnscaledDelta);
        if (SecondsLeft <= 0)
            Close();
    }
}
