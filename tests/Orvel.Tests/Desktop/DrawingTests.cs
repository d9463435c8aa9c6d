/*
 * Renders small scenes through the frame renderer and judges the pixels that come back. A test
 * builds its scene in a studio, a started game or a test world, steps it so that changes take
 * effect, and captures it at the size held in World.Screen, which need not be the window's.
 * Captures are compared byte by byte, or wrapped in a Picture and sorted by colour tests tuned to
 * a red box under light. Rows run from the bottom up, so a small y is low in the scene.
 */
using Orvel.Desktop.Graphics;
using Orvel.Desktop.Windowing;
using Orvel.Tools.Gallery;
using Silk.NET.OpenGL;

namespace Orvel.Tests;

/// <summary>Pictures drawn by the game's renderer in a window of this process, read back pixel by pixel.</summary>
/// <remarks>
/// The window's display is opened from the test's thread; while other tests talk to displays of their own from theirs,
/// that fails now and then, so these run alone.
/// </remarks>
[CollectionDefinition(nameof(DrawingTests), DisableParallelization = true)]
[Collection(nameof(DrawingTests))]
public sealed class DrawingTests
{
    [LinuxFact]
    public void A_model_is_lit_outlined_shadowed_and_labelled_alike_in_pictures_of_every_shape()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var studio = new Studio();
        studio.Subject = new Node("Box");
        studio.Subject.Add(new ModelRenderer { Model = RedBox() });
        var label = studio.World.Add(new Node("Label") { LocalPosition = new(0, 1.6f, 0) }).Add<WorldText>();
        (label.Text, label.Size) = ("WWW", 0.5f);
        studio.Frame([new(-1, 0, -1), new(1, 2, 1)], pitch: 30, yaw: 150, room: 1.5f);

        // The height sets the scale, so the first two show the same; the last changes the height alone.
        var pictures = new[] { (96, 128), (128, 128), (128, 96) }
            .Select(size =>
            {
                // One world and one renderer serve all three sizes, so each is set, run for a
                // frame and captured before the next.
                studio.World.Screen = new(size.Item1, size.Item2);
                studio.Run(TestWorld.FrameSeconds);
                return new Picture(renderer.Capture(studio.World), size.Item1, size.Item2);
            })
            .ToList();

        foreach (var picture in pictures)
        {
            // The lower half holds the box and its shadow. The label hangs at 1.6 and is kept out
            // of these counts, since its dark edge would pass for the box's outline.
            var ground = picture.Count(Sunlit, below: 0.5f);
            Assert.True(ground.Pixels > 0, $"{picture}: no sunlit face of the box");
            // Centres are shares of the picture, so the same numbers hold for each of the shapes.
            Assert.Equal(0.5f, ground.Centre.X, 0.05f);
            Assert.Equal(0.35f, ground.Centre.Y, 0.05f);
            // These limits are shares of the sunlit face, not fixed counts, because the picture 96
            // high shows the box smaller than the other two.
            Assert.InRange(picture.Count(Shaded, below: 0.5f).Pixels, ground.Pixels / 4, ground.Pixels);
            Assert.InRange(picture.Count(Shadow, below: 0.5f).Pixels, ground.Pixels / 20, ground.Pixels);
            Assert.InRange(picture.Count(Outline, below: 0.5f).Pixels, 3, ground.Pixels / 2);
            // Taking the lower half from the whole leaves the dark pixels of the upper half, which
            // is how the label's outline is found.
            Assert.InRange(
                picture.Count(Outline, below: 1).Pixels - picture.Count(Outline, below: 0.5f).Pixels,
                20,
                300
            );
        }
        // Both are 128 high, so the 32 extra columns of the second may only add background that
        // passes none of the four colour tests.
        Assert.Equal(pictures[0].Census(), pictures[1].Census());
        // Height sets the scale, so going from 128 to 96 shrinks lengths to 3/4 and areas to 9/16:
        // 1600 sunlit pixels would become 900. The 30 allows for pixels gained or lost along the
        // edges.
        Assert.Equal(
            pictures[1].Count(Sunlit, below: 1).Pixels * 9 / 16f,
            pictures[2].Count(Sunlit, below: 1).Pixels,
            30f
        );
    }

    [LinuxFact]
    public void A_single_letter_alone_in_sight_is_drawn()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var studio = new Studio();
        studio.Subject = new Node("Label");
        var label = studio.Subject.Add<WorldText>();
        // Without an outline, a letter is one quad.
        (label.Size, label.Outline, label.Color) = (1, 0, Color.FromRgb(0x2040C0));
        studio.Frame([new(-1, 0, -1), new(1, 1, 1)], pitch: 30, yaw: 150, room: 1.5f);
        // One number fills both sides, so the picture is 32 by 32.
        studio.World.Screen = new(32);
        byte[] Shoot(string text)
        {
            label.Text = text;
            studio.Run(TestWorld.FrameSeconds);
            return renderer.Capture(studio.World);
        }

        var bare = Shoot("");
        // A byte counts only when it moves by more than 8, so faint differences do not pass for a
        // letter. A pixel has four bytes, so more than 20 of them means at least 6 pixels changed.
        var differing = bare.Zip(Shoot("W")).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        Assert.True(differing > 20, $"{differing} bytes differ");
    }

    [LinuxFact]
    public void A_model_at_half_opacity_lets_half_of_what_is_behind_it_through()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var studio = new Studio();
        studio.Subject = new Node("Box");
        var box = studio.Subject.Add(new ModelRenderer { Model = RedBox() });
        studio.Frame([new(-1, 0, -1), new(1, 1, 1)], pitch: 30, yaw: 150, room: 1.5f);
        studio.World.Screen = new(32);
        Vector3 Middle()
        {
            // The frame has to run first, so that the alpha just set is in the picture.
            studio.Run(TestWorld.FrameSeconds);
            var pixels = renderer.Capture(studio.World);
            // The pixel in column 16 of row 16, the middle of a picture 32 wide: (16 * 32 + 16) *
            // 4 = byte 2112.
            var at = (16 * 32 + 16) * 4;
            return new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
        }

        var solid = Middle();
        box.Alpha = 0.5f;
        var faded = Middle();
        box.Alpha = 0;
        var behind = Middle();
        // Were the box to miss the middle pixel, all three colours would be the same and the
        // average below would hold without any blending.
        Assert.NotEqual(solid, behind);
        // Half opacity must give the mean of the two: 240 over 100 gives 170 in a channel. The
        // distance of 6 leaves room for rounding to whole bytes.
        Assert.True(Vector3.Distance((solid + behind) / 2, faded) < 6, $"{solid} and {behind} give {faded}");
    }

    [LinuxFact]
    public void A_posed_model_beside_a_still_one_leaves_the_still_one_as_it_was()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var studio = new Studio();
        // Both nodes draw this one model, so a pose that leaked into what they share would show on
        // the still one too.
        var box = RedBox();
        studio.Subject = new Node("Boxes");
        var posed = studio.World.Add(new Node("Posed") { LocalPosition = new(-1, 0, 0) }, studio.Subject);
        posed.Add(new ModelRenderer { Model = box });
        studio
            .World.Add(new Node("Still") { LocalPosition = new(1, 0, 0) }, studio.Subject)
            .Add(new ModelRenderer { Model = box });
        studio.Frame([new(-2, 0, -1), new(2, 1, 1)], pitch: 30, yaw: 150, room: 1.5f);
        studio.World.Screen = new(64);
        byte[] Shoot()
        {
            studio.Run(TestWorld.FrameSeconds);
            return renderer.Capture(studio.World);
        }

        var still = Shoot();
        // Its pose leaves every joint where it stands.
        posed.Get<ModelRenderer>()!.ClockClip = new AnimationClip();
        var differing = still.Zip(Shoot()).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        // The picture has 64 * 64 * 4 = 16384 bytes, of which 81 may differ, the worth of about 20
        // pixels. A box that moved or vanished would change far more.
        Assert.InRange(differing, 0, still.Length / 200);
    }

    [LinuxFact]
    public void A_model_in_a_window_is_drawn_in_its_own_place_and_the_rest_of_the_window_as_without_it()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var game = TestGame.Start();
        WindowShot.All().Single(shot => shot.Name == nameof(InventoryWindow)).Stage(game);
        var view = game.World.FindAll<ModelView>().Single();
        var (width, height) = ((int)game.World.Screen.X, (int)game.World.Screen.Y);
        var shown = new Picture(renderer.Capture(game.World), width, height);
        // Letters and icons blend into what is behind them, which is never black.
        Assert.DoesNotContain(shown.Pixels.Chunk(4), pixel => pixel is [0, 0, 0, _]);

        // Turned by a drag, the figure leaves nothing of its last pose behind.
        game.World.FindAll<PlayerInventory>().Single().Character.Node.Rotate(new Vector3(0, 90, 0));
        // A step of zero seconds takes in the turn without moving time on, so nothing else in the
        // game has cause to change.
        game.Step(1, seconds: 0);
        var turned = renderer.Capture(game.World);
        // A new renderer has drawn no earlier pose, so equal bytes show that the used one kept
        // nothing of it.
        using (var fresh = new FrameRenderer(window))
            Assert.True(turned.AsSpan().SequenceEqual(fresh.Capture(game.World)), "The pictures differ.");

        view.Enabled = false;
        game.Step(1, seconds: 0);
        var hidden = new Picture(renderer.Capture(game.World), width, height);

        // What differs between the picture with the model and the one without it was painted by
        // the model. Pixels are tested at their centres, hence the added halves.
        var area = view.Node.Get<UiRect>()!.ScreenRect;
        var (inside, outside) = (0, 0);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (shown[x, y] == hidden[x, y])
                continue;
            if (area.Contains(new Vector2(x + 0.5f, y + 0.5f)))
                inside++;
            else
                outside++;
        }
        Assert.Equal(0, outside);
        // Without the lower limit, a model that was not drawn at all would pass the check on the
        // outside.
        Assert.InRange(inside, area.Width * area.Height / 10, area.Width * area.Height);
    }

    // A device that draws on the processor gives the world in the window one sample, but not a model in a window.
    [LinuxFact]
    public void In_the_window_a_model_in_a_window_is_drawn_as_smoothly_as_in_a_picture()
    {
        using var game = TestGame.Start();
        WindowShot.All().Single(shot => shot.Name == nameof(InventoryWindow)).Stage(game);
        var (width, height) = ((int)game.World.Screen.X, (int)game.World.Screen.Y);
        // The window is as large as the game's screen, so that x and y mean the same spot in the
        // picture and in the window.
        using var window = GameWindow.OpenFixed(width, height);
        using var renderer = new FrameRenderer(window);
        var picture = new Picture(renderer.Capture(game.World), width, height);
        renderer.Draw(game.World);
        var shown = new byte[width * height * 4];
        // Framebuffer 0 is the window's own. OpenGL hands back its bottom row first, which is the
        // order Picture expects.
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, shown.AsSpan());
        var inWindow = new Picture(shown, width, height);

        var area = game.World.FindAll<ModelView>().Single().Node.Get<UiRect>()!.ScreenRect;
        var (same, all) = (0, 0);
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
            (same, all) = (same + (picture[x, y] == inWindow[x, y] ? 1 : 0), all + 1);
        // A few pixels under the interface's own effects may differ; a model with jagged edges differs all around.
        Assert.InRange(all - same, 0, all / 1000);
    }

    [LinuxFact]
    public void A_scrolled_list_is_drawn_only_inside_its_own_rectangle_even_after_a_model_in_a_window()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var ui = new TestWorld(null, typeof(RenderManager).Assembly);
        var canvas = Interface(ui);
        // The model in a window is drawn first, so the list is clipped again after it.
        Place(ui, canvas, new(0.5f, 0.8f), new(300, 300)).Add<ModelView>();
        var list = Place(ui, canvas, new(0.5f, 0.4f), new(400, 400)).Add<ScrollView>();
        var rows = ui.World.Add(new Node("Rows"), list.Node).Add(new UiRect { Layout = new ColumnLayout() });
        for (var i = 0; i < 12; i++)
            ui
                .World.Add(new Node($"Row {i}"), rows.Node)
                .Add(new ColorFill { Color = Color.FromRgb(0x00FF00) })
                .Rect.MinSize = new(0, 100);
        ui.Step();
        // Twelve rows of at least 100 units need 1200, three times the list's 400. Halfway down,
        // rows stick out at both ends, so a missing clip would show above and below.
        list.NormalizedPosition = 0.5f;
        ui.Step();

        var picture = new Picture(renderer.Capture(ui.World), 108, 192);
        var area = list.Rect.ScreenRect;
        var (inside, outside) = (0, 0);
        for (var y = 0; y < 192; y++)
        for (var x = 0; x < 108; x++)
            if (picture[x, y] == 0xFF00FF00)
                _ = area.Contains(new Vector2(x + 0.5f, y + 0.5f)) ? inside++ : outside++;
        // At a tenth of its units the list is 40 by 40 pixels, so 1600 must be green inside and
        // none outside. A gap in the list fails as surely as a spill.
        Assert.Equal(((int)area.Width * (int)area.Height, 0), (inside, outside));
    }

    [LinuxFact]
    public void An_interface_of_more_quads_than_the_first_frame_had_is_drawn_whole()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var ui = new TestWorld(null, typeof(RenderManager).Assembly);
        var canvas = Interface(ui);
        // Squares 2 pixels wide, 3 apart: 36 across and 32 up, 1152 in all.
        var cells = Enumerable.Range(0, 36 * 32).Select(i => (X: i % 36 * 3 + 1, Y: i / 36 * 3 + 1)).ToList();
        void Show(int count)
        {
            // A square is centred on the middle of its pixel, so rounding at its edges cannot
            // uncover that pixel: the one for (1, 1) spans 0.5 to 2.5.
            foreach (var (x, y) in cells[..count])
                Place(ui, canvas, new Vector2(x + 0.5f, y + 0.5f) / new Vector2(108, 192), new(20, 20))
                    .Add<ColorFill>();
            ui.Step();
        }

        // This single square makes the small first frame, whose picture is thrown away. The next
        // call places it again with the rest, which does no harm as the two coincide.
        Show(1);
        renderer.Capture(ui.World);
        Show(cells.Count);
        var picture = new Picture(renderer.Capture(ui.World), 108, 192);
        // The fills are given no colour and must come out opaque white. One that was not drawn
        // shows at its own pixel.
        Assert.DoesNotContain(cells, cell => picture[cell.X, cell.Y] != 0xFFFFFFFF);
    }

    [LinuxFact]
    public void A_model_in_a_window_keeps_its_proportions_and_fades_with_its_window()
    {
        using var window = GameWindow.OpenFixed(64, 64);
        using var renderer = new FrameRenderer(window);
        using var ui = new TestWorld(null, typeof(RenderManager).Assembly);
        var canvas = Interface(ui);
        var faded = Place(ui, canvas, new(0.5f, 0.5f), new(960, 480)).Add<CanvasGroup>();
        var view = ui
            .World.Add(new Node("View"), faded.Node)
            .Add(
                new ModelView
                {
                    Focus = Vector3.Zero,
                    ViewHeight = 2,
                    Yaw = 180,
                    Pitch = 0,
                }
            );
        ui.World.Add(new Node("Box"), view.Root).Add(new ModelRenderer { Model = RedBox() });
        Picture Shoot(float alpha)
        {
            faded.Alpha = alpha;
            ui.Step();
            return new Picture(renderer.Capture(ui.World), 108, 192);
        }

        // Seen face on, the box is a square in the 96 by 48 pixels of the window.
        var solid = Shoot(1);
        // Red is told by its lead over green and blue, not by a fixed brightness, so the light on
        // the face matters less.
        var red = solid.Bounds((r, g, b) => r > g + 100 && r > b + 100);
        // The view shows 2 units in 48 pixels, so a box of 1 unit is 24 high. Were the picture
        // stretched to the window's shape, it would be 48 wide.
        Assert.Equal(24, red.Width, 2f);
        Assert.Equal(24, red.Height, 2f);

        var half = Shoot(0.5f);
        // With the view off and the group back at full alpha, the picture shows what the faded
        // model has to mix with.
        view.Enabled = false;
        var behind = Shoot(1);
        var (x, y) = ((int)red.Centre.X, (int)red.Centre.Y);
        var (a, b, c) = (solid.Rgb(x, y), half.Rgb(x, y), behind.Rgb(x, y));
        Assert.True(Vector3.Distance((a + c) / 2, b) < 6, $"{a} and {c} give {b}");
    }

    /// <summary>
    /// Each call builds a new model, so a test that wants two renderers to share one must keep it
    /// in a variable.
    /// </summary>
    private static Model RedBox() => new() { Parts = [new() { Box = Vector3.One, Color = "#FF0000" }] };

    /// <summary>An interface on a screen of 108 by 192 pixels, a tenth of its units.</summary>
    private static Node Interface(TestWorld ui)
    {
        ui.World.Screen = new(108, 192);
        return ui.World.Add(new Node("Canvas")).Add<Canvas>().Node;
    }

    /// <summary>A rectangle of the given size in units, centred at a share of its parent.</summary>
    private static Node Place(TestWorld ui, Node parent, Vector2 centre, Vector2 size) =>
        ui
            .World.Add(new Node("Piece"), parent)
            .Add(
                new UiRect
                {
                    AnchorMin = centre,
                    AnchorMax = centre,
                    SizeDelta = size,
                }
            )
            .Node;

    /// <summary>
    /// Lit and shaded faces are both red and part at 200, so no pixel counts as both.
    /// </summary>
    private static bool Sunlit(byte r, byte g, byte b) => r > 200 && g < 60;

    private static bool Shaded(byte r, byte g, byte b) => r is > 90 and <= 200 && g < 40;

    /// <summary>
    /// The bytes are added as integers, so a bright pixel cannot wrap round and pass for a dark
    /// one.
    /// </summary>
    private static bool Outline(byte r, byte g, byte b) => r + g + b < 120;

    /// <summary>
    /// The floor of 120 is where Outline stops, which keeps the two apart; the lead of blue over
    /// red keeps the box's own faces out. A pixel of (60, 80, 90) passes.
    /// </summary>
    private static bool Shadow(byte r, byte g, byte b) => b > r + 10 && r + g + b >= 120;

    /// <summary>Red, green, blue and alpha bytes, bottom row first.</summary>
    private sealed record Picture(byte[] Pixels, int Width, int Height)
    {
        /// <summary>The pixels that pass a test below a height given as a share of the picture, and their centre.</summary>
        public (int Pixels, Vector2 Centre) Count(Func<byte, byte, byte, bool> test, float below)
        {
            // A capture of another size would shift the rows against each other and spoil the
            // counts without any error.
            Assert.Equal(Width * Height * 4, Pixels.Length);
            var (count, sum) = (0, Vector2.Zero);
            for (var y = 0; y < Height * below; y++)
            for (var x = 0; x < Width; x++)
            {
                var at = (y * Width + x) * 4;
                if (!test(Pixels[at], Pixels[at + 1], Pixels[at + 2]))
                    continue;
                count++;
                sum += new Vector2(x, y);
            }
            // With no match the divisor is 1 and the centre comes out as zero, not as NaN, so
            // callers check the count first.
            return (count, sum / MathF.Max(count, 1) / new Vector2(Width, Height));
        }

        /// <summary>How many pixels there are of the box's colours.</summary>
        public int[] Census() =>
            [
                .. ((Func<byte, byte, byte, bool>[])[Sunlit, Shaded, Shadow, Outline]).Select(test =>
                    Count(test, below: 1).Pixels
                ),
            ];

        /// <summary>The box around the pixels that pass a test, in pixels.</summary>
        public Rect Bounds(Func<byte, byte, byte, bool> test)
        {
            // The corners start swapped, so the first match replaces both; with no match they stay
            // so, and the rectangle is inside out.
            var (min, max) = (new Vector2(Width, Height), Vector2.Zero);
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var at = (y * Width + x) * 4;
                // The far corner is one past the pixel, so a single match is 1 wide and not 0.
                if (test(Pixels[at], Pixels[at + 1], Pixels[at + 2]))
                    (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
            }
            return new Rect(min.X, min.Y, max.X, max.Y);
        }

        /// <summary>
        /// Channels become floats from 0 to 255, so colours can be averaged and subtracted without
        /// wrapping.
        /// </summary>
        public Vector3 Rgb(int x, int y) =>
            new(Pixels[(y * Width + x) * 4], Pixels[(y * Width + x) * 4 + 1], Pixels[(y * Width + x) * 4 + 2]);

        /// <summary>
        /// On a little-endian machine red is the lowest byte and alpha the highest, so opaque green
        /// reads as 0xFF00FF00.
        /// </summary>
        public uint this[int x, int y] => BitConverter.ToUInt32(Pixels, (y * Width + x) * 4);

        /// <summary>
        /// Failure messages print this, such as 96x128, to tell which picture failed.
        /// </summary>
        public override string ToString() => $"{Width}x{Height}";
    }
}
