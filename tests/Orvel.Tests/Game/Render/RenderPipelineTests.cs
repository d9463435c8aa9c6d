/*
 * Checks which passes the render pipeline asks of its device, and what the light and the batching
 * leave in the shader globals and the log. The constructor builds the scene that the tests share:
 * a tilted camera named Main and the RenderManager template, which has a camera of its own for the
 * shadows. Pipeline tests pass the scene's cameras in order to a fresh pipeline and read the calls
 * back from RecordingDevice as one string. The other tests step the world first, because the
 * values they read are written during a step.
 */
namespace Orvel.Tests;

public sealed class RenderPipelineTests : IDisposable
{
    /// <summary>
    /// The pass tags in the order they must be drawn. The transparent ones carry the ~ that
    /// RecordingDevice puts before them, so a pass sent to the wrong queue changes the string.
    /// </summary>
    private const string Opaque = "Always Forward Unlit";
    private const string Transparent = "~Always ~Forward ~Unlit";

    private readonly TestWorld _host = new(null, typeof(RenderManager).Assembly);
    private readonly RenderManager _light;

    public RenderPipelineTests()
    {
        World
            .Add(new Node("Main") { LocalPosition = new(50, 20, 30), LocalRotation = Rotations.Euler(52, 45, 0) })
            .Add<Camera>();
        _light = World.Instantiate(World.Content.Load<Template>("RenderManager")).Require<RenderManager>();
    }

    private World World => _host.World;
    private ShaderGlobals Globals => World.Service<ShaderGlobals>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With shadows on, the light's camera comes first, though it joined the world after Main, and
    /// draws opaque passes only. The outline goes between opaque and transparent. With 8x wanted
    /// the device grants 4, so Main draws into a temporary target of 4 samples, resolved after the
    /// transparent passes. With shadows off the light's camera is absent.
    /// </summary>
    [Theory]
    [InlineData(true, MSAAMode.Off, true, $"RenderManager {Opaque} Main {Opaque} Outline {Transparent}")]
    [InlineData(true, MSAAMode._8x, false, $"RenderManager {Opaque} _MSAA_TEX*4 {Opaque} {Transparent} resolve")]
    [InlineData(false, MSAAMode.Off, false, $"Main {Opaque} {Transparent}")]
    public void The_passes_follow_the_settings(bool shadows, MSAAMode msaa, bool outline, string expected)
    {
        _light.SetShadowsEnabled(shadows);
        var device = new RecordingDevice();
        new OrvelRenderPipelineConfig { msaaMode = msaa, drawOutline = outline }
            .CreatePipeline()
            .Render(device, World.Service<RenderScene>().CamerasInOrder());
        Assert.Equal(expected, string.Join(' ', device.Requests));
        Assert.Equal(shadows, Globals.IsEnabled(ShaderConstants.ShadowsOn));
    }

    [Theory]
    [InlineData(ClearMode.SolidColor, "depth colour")]
    [InlineData(ClearMode.Sky, "depth")]
    [InlineData(ClearMode.DepthOnly, "depth")]
    [InlineData(ClearMode.Nothing, "")]
    public void Each_camera_clears_what_its_mode_asks_and_one_with_no_area_draws_nothing(ClearMode mode, string cleared)
    {
        var main = Camera.Main(World)!;
        (main.ClearMode, main.Background) = (mode, Color.White);
        // The device refuses to cull for the light's camera, which stands for a camera with no
        // area. It must then set no target and clear nothing, so Main's calls are the only ones
        // recorded.
        var device = new RecordingDevice { Refused = _light.cam };
        new OrvelRenderPipelineConfig().CreatePipeline().Render(device, World.Service<RenderScene>().CamerasInOrder());
        Assert.Equal($"Main {Opaque} Outline {Transparent}", string.Join(' ', device.Requests));
        // One entry is expected in every mode: Nothing still calls Clear, with both depth and
        // colour left out.
        Assert.Equal([cleared], device.Clears);
        if (mode == ClearMode.SolidColor)
            Assert.Equal(Color.White, device.Background);
    }

    [Fact]
    public void The_light_shines_from_above_in_colour_and_stays_off_once_shadows_are_switched_off()
    {
        _host.Step();
        // A positive Y means that the vector points up towards the light, not down along its rays.
        Assert.True(Globals.Vectors[ShaderConstants.GlobalLightDir].Y > 0.5f);
        Assert.False(Globals.IsEnabled(ShaderConstants.BlackAndWhiteOn));

        _light.SetShadowsEnabled(false);
        // Switching the component off and on runs its enabling again, which must not bring back
        // the shadow camera that the setting turned off.
        _light.Enabled = false;
        _light.Enabled = true;
        Assert.False(_light.cam.Enabled);
    }

    /// <summary>
    /// At a height of 960 these widths run from a narrow upright screen to a wide one, and the
    /// shadow area has to follow what the camera sees in each.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(540)]
    [InlineData(2200)]
    public void The_shadow_map_covers_all_the_ground_in_sight(float screenWidth)
    {
        World.Screen = new(screenWidth, 960);
        _host.Step();
        var camera = Camera.Main(World)!;
        // Walks a grid of ground points, x from 20 to 119 and z from 0 to 99, keeps those in front
        // of the camera and inside the screen, and takes each into shadow map space.
        var seen = (
            from x in Enumerable.Range(20, 100)
            from z in Enumerable.Range(0, 100)
            let pixel = camera.WorldToScreen(new(x, 0, z))
            where pixel.Z > 0 && new Rect(default, World.Screen).Contains(pixel.AsVector2())
            select Vector3.Transform(new(x, 0, z), Globals.Matrices[ShaderConstants.ShadowProjectionMatrix])
        ).ToList();
        // Assert.All passes on an empty list, so a camera that saw none of the grid would
        // otherwise go unnoticed.
        Assert.NotEmpty(seen);
        // Clamping to the unit cube changes only a point outside it, so equality means that the
        // point lies on the map.
        Assert.All(seen, texel => Assert.Equal(Vector3.Clamp(texel, Vector3.Zero, Vector3.One), texel));
    }

    /// <summary>
    /// Of the five models, the half-transparent one and the one with a clip are left out in both
    /// cases. That leaves those of 1, 2 and 20 boxes, and skipping small meshes leaves only the one
    /// of 20.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Batching_leaves_out_what_moves_and_small_meshes_on_request(bool skipSmall, int expected)
    {
        var root = new Node();
        root.Add(new RealTimeStaticBatching { skipMeshesWhichCanBeBatchedByDynamicBatching = skipSmall });
        foreach (var (boxes, look) in new[] { (1, ""), (2, ""), (20, ""), (20, "faded"), (20, "turning") })
        {
            var model = new Model
            {
                Parts =
                [
                    new()
                    {
                        Box = Vector3.One,
                        Color = "#FF0000",
                        Repeat = boxes,
                    },
                ],
            };
            root.AddChild(new Node())
                .Add(
                    new ModelRenderer
                    {
                        Model = model,
                        Alpha = look == "faded" ? 0.5f : 1,
                        ClockClip = look == "turning" ? new AnimationClip() : null,
                    }
                );
        }

        // The root joins the world with its models already under it, so the batching finds them
        // when it starts.
        World.Add(root);
        _host.Step(2);
        Assert.Contains($"RealStatic batching now batch {expected} objects", _host.Log.Infos);
    }

    /// <summary>
    /// A device that draws nothing and writes down each call as a word, in call order.
    /// </summary>
    private sealed class RecordingDevice : IRenderContext
    {
        public List<string> Requests { get; } = [];

        /// <summary>
        /// Kept apart from Requests, so that the expected pass strings need not mention clears.
        /// </summary>
        public List<string> Clears { get; } = [];
        public Color? Background { get; private set; }
        public Camera? Refused { get; init; }

        /// <summary>
        /// Without a Refused camera this holds for every camera, since none equals null.
        /// </summary>
        public bool Cull(Camera camera) => camera != Refused;

        public int AcceptSamples(int wanted) => Math.Min(wanted, 4);

        public void SetTarget(Camera camera) => Requests.Add(camera.Name);

        public void SetTemporaryTarget(Camera camera, string name, int samples) => Requests.Add($"{name}*{samples}");

        public void ResolveTemporaryTarget(Camera camera) => Requests.Add("resolve");

        public void Clear(bool depth, Color? color)
        {
            Clears.Add(
                string.Join(' ', new[] { depth ? "depth" : "", color is null ? "" : "colour" }.Where(it => it != ""))
            );
            // Null when the colour was not cleared; each clear overwrites the one before.
            Background = color;
        }

        public void DrawOpaque(DrawSettings settings) => Requests.Add(settings.PassTag);

        public void DrawTransparent(DrawSettings settings) => Requests.Add("~" + settings.PassTag);

        public void Submit(string name) { }
    }
}
