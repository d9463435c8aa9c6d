using System.Runtime.InteropServices;
using Orvel.Tools.RealGame;

namespace Orvel.Tests;

/// <summary>The real executable in its real window. Unless a test gives it one, it has no sound device.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly Rect Middle = new(new Vector2(0.4f, 0.2f), new Vector2(0.6f, 0.8f));
    private static readonly Rect BehindHero = new(new Vector2(0.2f, 0.68f), new Vector2(0.8f, 0.8f));

    private readonly VirtualScreen _screen = new();
    private readonly DataHome _home = new();

    public void Dispose()
    {
        _screen.Dispose();
        _home.Dispose();
    }

    [LinuxFact]
    public void A_new_player_accepts_the_policy_walks_closes_the_window_and_has_the_saves()
    {
        // The sound library is given no configuration at all, so that it finds no card on any machine.
        var noCards = Path.Combine(_home.Root, "alsa.conf");
        File.WriteAllText(noCards, "");
        using var game = Start(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noCards));
        var window = new RealWindow(_screen, game);
        Assert.Equal(9 / 16f, window.Size.X / window.Size.Y, 0.001f);
        var play = AwaitPlayButton(game, window);
        window.Do($"mousemove {play.X} {play.Y} click 1");

        // The first level is an island, and the camera follows the hero to its shore and back.
        game.Await(() => window.Look().Share(IsGrass, Middle) > 0.3f);
        Assert.InRange(window.Look().Share(IsWater, BehindHero), 0, 0.05f);
        window.Do("keydown s");
        game.Await(() => window.Look().Share(IsWater, BehindHero) > 0.2f);
        // Once let go, the key walks him no more, and the opposite one takes him back.
        window.Do("keyup s keydown w");
        game.Await(() =>
            window.Look() is var now && now.Share(IsWater, BehindHero) < 0.05f && now.Share(IsGrass, Middle) > 0.3f
        );
        window.Do("keyup w");
        window.Close();

        Assert.Equal((0, ""), game.AwaitExit());
        Assert.Equal(SaveTests.FileNames.Order(), _home.Saves.Select(Path.GetFileName).Order());
        Assert.Contains(LoadSavedSceneStarter.PlayerAcceptPrivacyPolicyPrefsKey, _home.Read(Preferences.FileName));
        Assert.Contains("No sound device", _home.Read("game.log"));
        Assert.Equal("Orvel found no sound device, and plays without sound.", game.Output);
    }

    [LinuxFact]
    public void The_window_shows_black_and_not_the_screen_behind_it_until_the_first_frame()
    {
        var whole = new Rect(Vector2.Zero, Vector2.One);
        PaintDesktopWhite();
        using var game = Start();
        var window = new RealWindow(_screen, game);
        game.Await(() =>
            _home.Read("game.log").Contains(Orvel.Desktop.DesktopApp.FirstFrameMessage)
            || window.Look().Share(colour => colour == Vector3.Zero, whole) == 1
        );
        Assert.DoesNotContain(Orvel.Desktop.DesktopApp.FirstFrameMessage, _home.Read("game.log"));
    }

    [LinuxFact]
    public void The_window_can_be_resized_and_minimised_and_the_music_plays()
    {
        var recording = Path.Combine(_home.Root, "sound.raw");
        using var game = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        var window = new RealWindow(_screen, game);
        AwaitPlayButton(game, window);
        window.Resize(270, 480);
        AwaitPlayButton(game, window);

        window.Minimise();
        game.Await(() => _home.Saves.Length == SaveTests.FileNames.Length);
        window.Restore();
        window.Resize(800, 480);
        var play = AwaitPlayButton(game, window);
        window.Do($"mousemove {play.X} {play.Y} click 1");
        game.Await(() => window.Look().Share(IsGrass, Middle) > 0.3f);
        var leftEdge = new Rect(Vector2.Zero, new Vector2(0.1f, 1));
        game.Await(() => window.Look().Share(IsWater, leftEdge) > 0.2f);

        game.Await(() => Loudest(recording) > 0.002f);
        game.Signal(Signals.Interrupt);
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.InRange(Loudest(recording), 0, 1);
        Assert.DoesNotContain(" Error ", _home.Read("game.log"));
    }

    [LinuxFact]
    public void A_press_that_ends_while_another_program_has_the_focus_lets_go_and_the_next_tap_and_drag_are_heard()
    {
        using var game = Start();
        var window = new RealWindow(_screen, game);
        var play = AwaitPlayButton(game, window);
        var (x, y) = ((int)window.Size.X / 2, (int)window.Size.Y * 7 / 8);
        PressAndLetGoElsewhere(game, window, x, y);
        window.Do($"mousemove {play.X} {play.Y} click 1");
        game.Await(() => window.Look().Share(IsGrass, Middle) > 0.3f);

        // Away from the shore. A stick left held would outweigh the keys and walk the hero on inland.
        PressAndLetGoElsewhere(game, window, x, y);
        window.Do("keydown s");
        game.Await(() => window.Look().Share(IsWater, BehindHero) > 0.2f);
        window.Do($"keyup s mousemove {x} {y} mousedown 1 mousemove {x} {y - 20} mousemove {x} {y - 60}");
        game.Await(() =>
            window.Look() is var now && now.Share(IsWater, BehindHero) < 0.05f && now.Share(IsGrass, Middle) > 0.3f
        );
    }

    [LinuxFact]
    public void A_second_copy_is_turned_away_and_the_first_saves_when_it_is_told_to_end()
    {
        using var first = Start();
        first.AwaitLoad();
        using var second = Start();
        Assert.Equal((1, $"Orvel is already running on {_home.PathOf("")}."), second.AwaitExit());

        first.Signal(Signals.Terminate);
        Assert.Equal((0, ""), first.AwaitExit());
        Assert.Equal(SaveTests.FileNames.Length, _home.Saves.Length);
    }

    [LinuxFact]
    public void A_game_started_with_its_output_and_errors_closed_plays_and_saves()
    {
        // With no sound device it has something to tell the terminal at once.
        using var game = new GameProcess(_home, _screen.Display, GameProcess.Streams.Closed);
        game.Await(() => _home.Read("game.log").Contains(Orvel.Desktop.DesktopApp.FirstFrameMessage));
        game.Signal(Signals.Terminate);

        Assert.Equal(0, game.AwaitExit().Code);
        Assert.Equal(SaveTests.FileNames.Length, _home.Saves.Length);
    }

    [LinuxFact]
    public void A_game_whose_terminal_takes_no_more_lines_plays_and_logs_a_save_that_fails()
    {
        // Here too it tells the terminal at once that it has no sound device.
        using var game = new GameProcess(_home, _screen.Display, GameProcess.Streams.Full);
        game.Await(() => _home.Read("game.log").Contains(Orvel.Desktop.DesktopApp.FirstFrameMessage));
        // Another program puts a folder where a save file goes, so the save on the way out fails.
        Directory.CreateDirectory(_home.PathOf(TutorialModule.SavePath));
        // The terminal, closed, hangs up on the game.
        game.Signal(Signals.Hangup);

        Assert.Equal(1, game.AwaitExit().Code);
        Assert.Contains("Error Cannot save", _home.Read("game.log"));
    }

    [LinuxFact]
    public void A_game_whose_display_goes_away_saves_before_it_ends()
    {
        var screen = new VirtualScreen();
        using var game = new GameProcess(_home, screen.Display);
        game.AwaitLoad();
        Assert.Empty(_home.Saves);
        screen.Dispose();

        var (code, errors) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains("lost its display", errors);
        Assert.Equal(SaveTests.FileNames.Length, _home.Saves.Length);
    }

    // The first of them is logged as the first frame is on its way, while the device readies its programs for it.
    [LinuxTheory]
    [InlineData("The ad network is initialized")]
    [InlineData(Orvel.Desktop.DesktopApp.FirstFrameMessage)]
    public void A_game_whose_window_another_program_destroys_saves_and_ends(string destroyedAfter)
    {
        using var game = Start();
        var window = new RealWindow(_screen, game);
        game.Await(() => _home.Read("game.log").Contains(destroyedAfter));
        Assert.Empty(_home.Saves);
        window.Destroy();

        // The drawing that fails for want of a window is no fault to report.
        Assert.Equal((0, ""), game.AwaitExit());
        Assert.Equal(SaveTests.FileNames.Length, _home.Saves.Length);
        var log = _home.Read("game.log");
        Assert.Contains(Orvel.Desktop.Windowing.EventPump.WindowDestroyedMessage, log);
        Assert.DoesNotContain(" Error ", log);
    }

    [LinuxFact]
    public void Neither_the_language_nor_the_time_zone_changes_the_texts_or_the_day()
    {
        // At any moment one of these zones has another date than UTC.
        foreach (var (locale, zone) in new[] { ("tr_TR.UTF-8", "Etc/GMT-14"), ("de_DE.UTF-8", "Etc/GMT+12") })
        {
            using var home = new DataHome();
            var dayAtStart = DateTime.UtcNow.Date;
            using var game = new GameProcess(home, _screen.Display, ("LC_ALL", locale), ("TZ", zone));
            game.Await(() => home.Read("game.log").Contains("Music Volume is"));
            game.Signal(Signals.Terminate);

            Assert.Equal((0, ""), game.AwaitExit());
            Assert.Contains("Sound Volume is 0.6", home.Read("game.log"));
            Assert.Matches(
                $"\"lastResetDay\":\"({dayAtStart:yyyy-MM-dd}|{DateTime.UtcNow:yyyy-MM-dd})T00:00:00Z\"",
                home.Read(ResettableModule.SavePath)
            );
        }
    }

    [LinuxFact]
    public void A_full_disk_on_the_way_out_is_a_failure_that_leaves_the_earlier_file()
    {
        var wallet = GameResourcesModule.SavePath;
        var earlier = """{ "ResourcesData": { "Coins": 7 } }""";
        Directory.CreateDirectory(_home.PathOf(MetaCore.SaveDir));
        File.WriteAllText(_home.PathOf(wallet), earlier);
        using var game = Start();
        game.AwaitLoad();
        File.CreateSymbolicLink(_home.PathOf(wallet + DataFiles.NextSuffix + ".tmp"), "/dev/full");
        game.Signal(Signals.Terminate);

        var (code, errors) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Contains("No space left", errors);
        Assert.Contains("could not save everything", errors);
        Assert.Equal(earlier, _home.Read(wallet));
    }

    [LinuxFact]
    public void Without_a_display_or_a_good_enough_driver_the_game_says_so()
    {
        (string Variable, string Value, string Message)[] machines =
        [
            ("DISPLAY", "", "Orvel needs a display"),
            // A driver left in the environment for another desktop, with a display at hand that it does not use.
            ("SDL_VIDEO_DRIVER", "wayland", "Orvel needs a display, and none could be opened (wayland"),
            ("MESA_GL_VERSION_OVERRIDE", "2.1", "Orvel needs OpenGL 3.3"),
            ("GALLIUM_DRIVER", "missing", "Orvel needs OpenGL 3.3"),
        ];
        foreach (var (variable, value, message) in machines)
        {
            using var game = Start((variable, value));
            var (code, errors) = game.AwaitExit();
            Assert.StartsWith(message, errors.Split('\n')[^1]);
            Assert.Equal(1, code);
        }
    }

    // A software device draws the world in the window with one sample, so the driver is told to give a card's name.
    [LinuxFact]
    public void On_a_graphics_card_the_first_level_is_drawn_in_the_window_without_a_fault()
    {
        using var game = Start(("force_gl_renderer", "Graphics Card"));
        var window = new RealWindow(_screen, game);
        var play = AwaitPlayButton(game, window);
        window.Do($"mousemove {play.X} {play.Y} click 1");

        game.Await(() => window.Look().Share(IsGrass, Middle) > 0.3f);
        window.Close();
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.DoesNotContain(" Error ", _home.Read("game.log"));
    }

    [LinuxFact]
    public void A_game_that_is_killed_while_it_saves_leaves_whole_files_and_starts_again() =>
        KillCommand.Kill(times: 2);

    [LinuxFact]
    public void A_game_that_is_killed_leaves_nothing_in_the_temporary_folder()
    {
        var temporary = Directory.CreateDirectory(Path.Combine(_home.Root, "tmp"));
        using (var game = Start(("TMPDIR", temporary.FullName)))
        {
            game.AwaitLoad();
            game.Kill();
        }

        Assert.Empty(temporary.EnumerateFileSystemInfos());
    }

    /// <summary>Drags from a place and lets go over the desktop, where the game never hears of it, then comes back.</summary>
    private static void PressAndLetGoElsewhere(GameProcess game, RealWindow window, int x, int y)
    {
        window.Do($"mousemove {x} {y} mousedown 1 mousemove {x} {y - 20} mousemove {x} {y - 60}");
        // The display takes in xdotool's press when it gets to it; once the game has drawn after hearing it, the
        // window holds the pointer.
        window.AwaitTwoFrames(game);
        Assert.False(window.IsPointerFree());
        window.LoseFocus();
        game.Await(window.IsPointerFree);
        window.Do($"mousemove {(int)window.Size.X + 100} {y} mouseup 1");
        window.Focus();
        window.AwaitTwoFrames(game);
    }

    private GameProcess Start(params (string, string)[] environment) => new(_home, _screen.Display, environment);

    /// <summary>Waits until the button is drawn where a headless game of the same size lays it out; y is down.</summary>
    private static (int X, int Y) AwaitPlayButton(GameProcess game, RealWindow window)
    {
        using var twin = TestGame.Start();
        twin.World.Screen = window.Size;
        twin.RunUntil(() => twin.Sees("PLAY"));
        var face = twin.Find("PLAY").GetInParents<Button>()!.Node.Get<UiRect>()!.ScreenRect;
        var besideCaption = face.At(new Vector2(0.12f, 0.5f));
        var (x, y) = ((int)besideCaption.X, (int)(window.Size.Y - besideCaption.Y));
        var green = new Vector3(Theme.Go.R, Theme.Go.G, Theme.Go.B);
        game.Await(() => Vector3.Distance(window.Look()[x, y], green) < 0.15f);
        return (x, y);
    }

    private static bool IsGrass(Vector3 colour) => colour.Y > 0.6f && colour.Y > colour.X && colour.Z < 0.5f;

    private static bool IsWater(Vector3 colour) => colour.X < 0.45f && colour.Y > 0.5f && colour.Z > 0.55f;

    private static float Loudest(string recording) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>The virtual screen's desktop is black, as a blank window is; on white, a window that shows it stands out.</summary>
    private void PaintDesktopWhite()
    {
        var display = XOpenDisplay(_screen.Display);
        var desktop = XDefaultRootWindow(display);
        XSetWindowBackground(display, desktop, 0xFFFFFF);
        XClearWindow(display, desktop);
        XCloseDisplay(display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSetWindowBackground(nint display, nint window, nuint pixel);

    [DllImport("libX11.so.6")]
    private static extern int XClearWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
