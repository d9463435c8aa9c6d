using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>
/// Decides how many samples a pixel gets. Multisampling doubles the work of a device that draws on the processor, so
/// such a device goes without it while the picture is large or crowded.
/// </summary>
internal sealed class SampleBudget(GL gl)
{
    private const float PixelsPerTriangle = 25;
    private const int MostUsefulProcessors = 12;

    // In triangles for each processor. The gap keeps the picture from flickering between the two.
    private const float HeavyLoad = 10_000;
    private const float LightLoad = 8_000;

    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly int _most = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private bool _isStrained;

    public bool IsSoftware { get; } =
        Array.Exists(
            SoftwareDevices,
            name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase)
        );

    public bool IsUnlimited { get; set; }

    public void Weigh(Vector2 pixels, MeshQueue meshes)
    {
        var load = pixels.X * pixels.Y / PixelsPerTriangle;
        foreach (ref readonly var run in meshes.Runs)
            load += run.Count * run.Key.Mesh.IndexCount / 3;
        load /= Math.Min(Environment.ProcessorCount, MostUsefulProcessors);
        _isStrained = IsSoftware && !IsUnlimited && load > (_isStrained ? LightLoad : HeavyLoad);
    }

    public int Accept(int wanted) => _isStrained ? 1 : Math.Clamp(_most, 1, wanted);
}
