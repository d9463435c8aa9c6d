using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>
/// Decides how many samples a pixel gets. On a device that draws on the processor, multisampling the world about
/// doubles the frame whatever the number of processors, so such a device draws the world in the window with one.
/// Pictures, and the small views of models in windows, keep what they ask for.
/// </summary>
internal sealed class SampleBudget(GL gl)
{
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly int _most = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    public bool IsSoftware { get; } =
        Array.Exists(
            SoftwareDevices,
            name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase)
        );

    public bool IsUnlimited { get; set; }

    /// <param name="isWorld">Whether the samples are for the view of the world, which fills the window.</param>
    public int Accept(int wanted, bool isWorld) =>
        isWorld && IsSoftware && !IsUnlimited ? 1 : Math.Clamp(_most, 1, wanted);
}
