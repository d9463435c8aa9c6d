/*
 * Runs a whole test game and reads back the analytics events that it sent, per network. Time
 * passes only as Run or Step is called, and Restart begins another launch that keeps what the last
 * one stored. Events sent before the first steps wait in a queue, so tests that want them
 * delivered at once step twice first. The last test tries the editor's provider, which writes to
 * the log.
 */
using System.Globalization;

namespace Orvel.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test and disposes it, so no launch or event carries
    /// over to the next.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private IAnalyticsProvider Analytics => _game.Resolve<IAnalyticsProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_open_is_reported_once_and_launches_are_numbered()
    {
        _game.Run(1.1f);
        _game.Restart().Run(1.1f);
        _game.World.App.SetPaused(true);

        Assert.Single(_game.Events("First_open"));
        // The pause above belongs to the second launch; the event numbered 1 comes from the first,
        // as Restart leaves it.
        Assert.Equal(["1", "2"], _game.Events("GamePause").Select(sent => sent["SessionNumber"]));
    }

    [Theory]
    [InlineData(AnalyticsNetworkType.Metrics, """{"f":0.26,"b":true,"SessionNumber":1,"DeviceId":"test-device"}""")]
    [InlineData(
        AnalyticsNetworkType.Attribution,
        """{"f":"0.3","b":"True","SessionNumber":"1","DeviceId":"test-device"}"""
    )]
    [InlineData(AnalyticsNetworkType.Insights, """{"f":0.26,"b":"True","SessionNumber":1}""")]
    public void Each_network_treats_values_in_its_own_way(AnalyticsNetworkType network, string expected)
    {
        _game.Step(2);
        Analytics.TrackEvent("Probe", new() { ["f"] = 0.26f, ["b"] = true }, network);

        // Attribution gets text throughout, with 0.26 cut to one decimal; Insights keeps the
        // number but gets the flag as text, and no device id.
        Assert.Equal(expected, Assert.Single(_game.Events("Probe", network)).Parameters.ToJsonString());
        // The event may turn up in one stored file only, that of the network asked for.
        Assert.Single(_game.Storage.Lines.Values, lines => lines.Exists(line => line.Contains("Probe")));
    }

    [Fact]
    public void Queued_events_keep_their_values_and_their_time_when_the_sender_reuses_its_dictionary()
    {
        var parameters = new Dictionary<string, object>();
        for (var minute = 1; minute <= 3; minute++)
        {
            // The first two events are still queued here. Had the queue kept the dictionary
            // itself, both would now read 2, and the result would be 2, 2, 3.
            if (minute == 3)
                _game.Step(2);
            parameters.Clear();
            parameters["n"] = minute;
            Analytics.TrackEvent("Probe", parameters);
        }
        var queued = _game.Events("Probe", AnalyticsNetworkType.Insights);
        Assert.Equal(["1", "2", "3"], queued.Select(sent => sent["n"]));
        Assert.Equal(_game.Events("Probe").Select(sent => sent.Time), queued.Select(sent => sent.Time));
    }

    [Fact]
    public void A_failing_network_is_logged_and_reaches_neither_the_sender_nor_the_others()
    {
        _game.Step(2);
        // Only the network that passes values on unchanged cannot write this one.
        Analytics.TrackEvent("Probe", new() { ["type"] = typeof(int) });

        _game.Log.TakeError("Metrics");
        Assert.Single(_game.Events("Probe", AnalyticsNetworkType.Insights));
    }

    [Fact]
    public void Play_time_adds_up_over_launches()
    {
        // 630 steps of 0.1 are 63 seconds, enough for one full minute in each launch. Minutes
        // starts over with the launch, while CumulativeMinutes goes on to 2.
        _game.Step(630, 0.1f);
        _game.Restart().Step(630, 0.1f);
        Assert.Equal(
            [("1", "1"), ("1", "2")],
            _game.Events("PlayTime").Select(sent => (sent["Minutes"]!, sent["CumulativeMinutes"]!))
        );
    }

    [Fact]
    public void Going_to_the_background_and_coming_back_are_told_apart()
    {
        _game.Run(1.1f);
        _game.World.App.SetPaused(true);
        _game.World.App.SetPaused(false);

        Assert.Equal(["1", "0"], _game.Events("GamePause").Select(sent => sent["IsPause"]));
    }

    [Fact]
    public void Play_time_counts_real_minutes_and_the_frames_drawn_in_them_while_the_game_stands_still()
    {
        _game.Run(1.1f);
        _game.World.Time.Scale = 0;
        // 61 real seconds pass though game time stands still, and steps of 0.1 make 10 frames a
        // second.
        _game.Step(610, 0.1f);

        var sent = Assert.Single(_game.Events("PlayTime"));
        Assert.Equal("1", sent["Minutes"]);
        Assert.Equal(10, float.Parse(sent["Fps"]!, CultureInfo.InvariantCulture), 0.1f);
    }

    [Fact]
    public void The_editor_provider_only_logs()
    {
        new EditorAnalyticsProvider(_game.World.Log).TrackEvent(
            "Probe",
            new() { ["a"] = 1, ["b"] = "x" },
            AnalyticsNetworkType.Metrics | AnalyticsNetworkType.Insights
        );
        // The last entry is read, as the game may have logged others before it.
        Assert.Equal("Tracking event: Probe: a:1,b:x\nIn networks:  Metrics Insights", _game.Log.Infos[^1]);
    }
}
