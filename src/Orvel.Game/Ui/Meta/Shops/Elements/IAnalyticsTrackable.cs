namespace Orvel.Game.Ui;

/// <summary>A shop item whose purchase is reported. It is asked after the purchase.</summary>
public interface IAnalyticsTrackable
{
    string AnalyticsEventName { get; }
    Dictionary<string, object> EventParams { get; }
}
