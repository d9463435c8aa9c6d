/*
 * Drives the shared windows from the title screen with simulated taps, drags and passing time, and
 * checks what the player would see. Each test shows a window through the manager from the base
 * class, lets time run, then reads the screen, the world's time scale or the logged events. What
 * must outlive a kill is checked by starting a second game on a copy of the first one's files.
 * Several tests set the time scale to 0, so the animations under test must run on time that a
 * pause does not stop.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tests;

public sealed class SharedWindowTests : TitleTest
{
    [Fact]
    public void The_title_opens_the_policy_and_fades_into_the_game_on_one_tap_of_two()
    {
        // The opened link is a file name under "pages/", and Single also fails if the tap opened
        // two links or none.
        Game.Tap("Privacy Policy");
        Assert.Contains("<html", Game.World.Content.Source.Read("pages/" + Game.Machine.Device.OpenedLinks.Single()));

        // The point is taken once, before the first tap, so the second tap lands on the same spot
        // whatever the first one has changed on screen.
        var play = Game.Aim(Game.Find("PLAY"));
        Game.Tap(play);
        Game.Tap(play);

        // The consent is kept at once: a game that is killed on the way in does not ask again.
        using (var killed = TestGame.Start(Game.Machine.CopyOfTheFiles()))
        {
            killed.Step(2);
            Assert.False(killed.Sees("PLAY"));
        }
        Game.RunUntil(() => Game.World.Find<Player>() is not null);
        // Two taps reached the button's place, yet only one press may be logged.
        Assert.Single(Game.Events("PlayButton"));
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("RESUME")]
    [InlineData("Shade")]
    public void The_pause_panel_pauses_until_any_way_out_is_taken(string wayOut)
    {
        Windows.Show<SettingsPanel>();
        // Lets the double-tap span pass after the opening, so that the tap below counts as a tap
        // of its own.
        Game.Run(Window.DoubleTapSeconds);
        Assert.Equal(0, Game.World.Time.Scale);
        Assert.False(Game.Sees(nameof(CheatsPanel)));

        // "Shade" is no caption: it stands for a tap at (1, 1), a corner of the screen outside the
        // panel.
        Game.Tap(wayOut == "Shade" ? Vector2.One : Game.Aim(Game.Find(wayOut)));
        Assert.Equal(1, Game.World.Time.Scale);
        // The events name the window "PauseWindow", not after its type, and Single demands exactly
        // one opening and one closing.
        Assert.Equal("PauseWindow", Game.Events("windowOpened").Single()["windowName"]);
        Assert.Equal("PauseWindow", Game.Events("windowClosed").Single()["windowName"]);
    }

    [Fact]
    public void The_pause_panel_changes_the_settings_and_copies_the_address()
    {
        // Set before the panel opens, because it has to take its first slider values from here.
        // All three differ from what is chosen below (0.5 to 0, 0.25 to 1, High to Low), so a
        // control that does nothing is noticed.
        var settings = Game.Resolve<IGameSettingsProvider>();
        (settings.Quality, settings.SoundVolume, settings.MusicVolume) = (
            IGameSettingsProvider.GraphicQuality.High,
            0.5f,
            0.25f
        );
        Windows.Show<SettingsPanel>();
        Game.Run(0.3f);
        // The sliders are told apart by order alone: sound first, then music.
        var sliders = Game.InSight<Slider>();
        Assert.Equal((0.5f, 0.25f), (sliders[0].Value, sliders[1].Value));

        // The drags only need to be long enough to reach an end of the slider, since exactly 0 and
        // 1 are expected afterwards.
        Game.Drag(sliders[0], new(-500, 0));
        Game.Drag(sliders[1], new(500, 0));
        Game.Tap("Low");
        Game.Tap("Copy");

        Assert.Equal(
            (0, 1, IGameSettingsProvider.GraphicQuality.Low),
            (settings.SoundVolume, settings.MusicVolume, settings.Quality)
        );
        // The chosen quality is marked by the colour of its button's face, so the caption is
        // followed up to its button.
        Assert.Equal(Theme.Title, Game.Find("Low").GetInParents<Button>()!.Face!.Color);
        Assert.Contains(Game.Machine.Device.Clipboard, Game.Texts());
    }

    [Fact]
    public void A_game_killed_after_the_pause_panel_keeps_the_settings_chosen_in_it()
    {
        Windows.Show<SettingsPanel>();
        Game.Run(0.3f);
        Game.Tap("Low");
        // Checked while the panel is still open: the quality must reach the files without waiting
        // for the panel to close.
        Assert.Equal(IGameSettingsProvider.GraphicQuality.Low, SettingsAfterAKill().Quality);

        var sliders = Game.InSight<Slider>();
        Game.Drag(sliders[0], new(-500, 0));
        Game.Drag(sliders[1], new(500, 0));
        Game.Tap("RESUME");
        Assert.Equal((0, 1, IGameSettingsProvider.GraphicQuality.Low), SettingsAfterAKill());
    }

    [Fact]
    public void The_toast_and_the_fade_run_in_a_pause_and_a_second_show_does_not_restart_the_toast()
    {
        Game.World.Time.Scale = 0;
        var faded = false;
        Windows.Show<FadeScreen>().FadeOut(() => faded = true);
        Windows.Show<AdvertisementNotReadyWindow>();
        Game.Run(1);
        Assert.True(faded && Windows.IsActive<AdvertisementNotReadyWindow>());

        // The toast is asked for again after 1 s and must be gone 2.3 s after the first show. A
        // restarted toast would be only 1.3 s old by then and still up, as a fresh one lasts
        // beyond 1.5 s.
        Windows.Show<AdvertisementNotReadyWindow>();
        Game.Run(1.3f);
        Assert.False(Windows.IsActive<AdvertisementNotReadyWindow>());
    }

    [Fact]
    public void The_toast_fades_in_from_clear_stays_a_while_and_fades_out()
    {
        // The samples fall at 0.25 s, 1 s and 1.95 s after the show: rising, full and falling.
        var group = Windows.Show<AdvertisementNotReadyWindow>().Node.GetInChildren<CanvasGroup>()!;
        Game.Run(0.25f);
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        Game.Run(0.75f);
        Assert.Equal(1, group.Alpha);
        Game.Run(0.95f);
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
    }

    [Fact]
    public void A_toast_hidden_from_outside_and_shown_again_stays_its_whole_time()
    {
        Windows.Show<AdvertisementNotReadyWindow>();
        Game.Run(1);
        // As when a fight ends under it.
        Windows.HideAll();
        Windows.Show<AdvertisementNotReadyWindow>();
        // By now 2.5 s have passed since the first show, longer than one toast lasts, so it is up
        // only if hiding it ended the old countdown.
        Game.Run(1.5f);
        Assert.True(Windows.IsActive<AdvertisementNotReadyWindow>());
    }

    [Fact]
    public void A_fade_to_dark_darkens_over_its_time()
    {
        var fade = Windows.Show<FadeScreen>();
        var darkened = false;
        // FadeIn is the way to dark: halfway at 0.3 s, and fully opaque with its callback called
        // by 0.9 s.
        fade.FadeIn(() => darkened = true);
        Game.Run(0.3f);
        var shade = fade.Node.GetInChildren<ColorFill>()!;
        Assert.InRange(shade.Alpha, 0.2f, 0.8f);

        Game.Run(0.6f);
        Assert.True(darkened && shade.Alpha == 1);
    }

    [Fact]
    public void A_blocker_shown_again_after_a_double_tap_let_it_go_stays_until_it_is_hidden()
    {
        Windows.Show<ModalBlockerWindow>().HideAfterDoubleTap();
        Game.Step();
        Assert.True(Windows.IsActive<ModalBlockerWindow>());
        Game.Run(1);
        Assert.False(Windows.IsActive<ModalBlockerWindow>());

        // As for an advert, which lets it go only when it is over.
        Windows.Show<ModalBlockerWindow>();
        // The wish to hide after a double tap belongs to one show only. If it carried over, the
        // blocker would be gone after this second, as it was above.
        Game.Run(1);
        Assert.True(Windows.IsActive<ModalBlockerWindow>());
    }

    [Fact]
    public void A_blocker_passes_on_only_the_clicks_inside_its_allowed_area()
    {
        var tapped = new List<string>();
        var (allowed, other) = (Recording("Allowed"), Recording("Other"));
        // The hit area comes last in the stack and so lies over both buttons; the handler decides
        // which clicks get through to them.
        Show(
            Stack(
                Column(allowed, other),
                New<HitArea>().Also(new ModalBlockerTouchHandler { allowedTargetRect = allowed.Rect })
            )
        );

        // A click counts only if it is pressed and released inside the allowed area, so the tap
        // outside and the drags across its edge, in either direction, must record nothing.
        Game.Tap(other.Rect.ScreenRect.Centre);
        Game.Drag(other.Rect.ScreenRect.Centre, allowed.Rect.ScreenRect.Centre);
        Game.Drag(allowed.Rect.ScreenRect.Centre, other.Rect.ScreenRect.Centre);
        Game.Tap("Allowed");
        Assert.Equal(["Allowed"], tapped);
        Assert.False(Game.Sees("Other"));

        Button Recording(string caption) => Button(caption, Theme.Go).OnClick(() => tapped.Add(caption));
    }

    [Fact]
    public void A_popup_slides_in_and_out_in_a_pause_and_goes_only_at_the_end()
    {
        Game.World.Time.Scale = 0;
        var popup = Show(Widget.Create<Sliding>());
        Assert.False(Game.Sees("Hello"));

        popup.ShowWindow();
        Game.Run(0.25f);
        Assert.Equal(Game.World.Screen / 2, Game.Aim(Game.Find("Hello")));
        Assert.Equal(0.75f, popup.Node.GetInChildren<ColorFill>()!.Alpha);

        popup.DisableWindow();
        // At 0.1 s the popup is still active with its shade partly faded; at 0.25 s it is off.
        // Switching it off at once would cut the slide short.
        Game.Run(0.1f);
        Assert.True(popup.Node.Active);
        Assert.InRange(popup.Node.GetInChildren<ColorFill>()!.Alpha, 0.2f, 0.55f);
        Game.Run(0.15f);
        Assert.False(popup.Node.Active);
    }

    /// <summary>
    /// The smallest popup that can slide: while building its layout it hands the base class the
    /// shade to fade and the panel to move through Settings.
    /// </summary>
    private sealed class Sliding : PopUp
    {
        protected override Component BuildLayout() =>
            Stack(
                Settings.BackgroundImage = Fill(Color.Clear),
                Settings.PanelToMove = Label("Hello").At(Anchor.Centre).Rect
            );
    }

    /// <summary>What a game killed now starts with.</summary>
    private (float Sound, float Music, IGameSettingsProvider.GraphicQuality Quality) SettingsAfterAKill()
    {
        // The values are copied into the tuple before the second game is disposed on return.
        using var killed = TestGame.Start(Game.Machine.CopyOfTheFiles());
        var settings = killed.Resolve<IGameSettingsProvider>();
        return (settings.SoundVolume, settings.MusicVolume, settings.Quality);
    }
}
