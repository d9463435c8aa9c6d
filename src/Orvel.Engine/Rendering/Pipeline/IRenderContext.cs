namespace Orvel.Engine.Rendering;

/// <summary>What a graphics device does for a <see cref="RenderPipeline"/>.</summary>
public interface IRenderContext
{
    /// <summary>Finds what the camera sees, for the draws that follow. False when it has no area to draw in.</summary>
    bool Cull(Camera camera);

    /// <summary>The number of samples that the device will give when asked for <paramref name="wanted"/>.</summary>
    int AcceptSamples(int wanted);

    /// <summary>Aims the draws at the camera's own target.</summary>
    void SetTarget(Camera camera);

    /// <summary>Aims the draws at a multisampled target of the camera's size, whose old content is lost.</summary>
    void SetTemporaryTarget(Camera camera, string name, int samples);

    /// <summary>Copies the temporary target to the camera's own and releases it.</summary>
    void ResolveTemporaryTarget(Camera camera);

    void Clear(bool depth, Color? color);

    /// <summary>Draws the opaque things that have the pass, from front to back.</summary>
    void DrawOpaque(DrawSettings settings);

    /// <summary>Draws the transparent things that have the pass, from back to front.</summary>
    void DrawTransparent(DrawSettings settings);

    /// <summary>Ends the camera's drawing; <paramref name="name"/> labels any fault that the device reports.</summary>
    void Submit(string name);
}
