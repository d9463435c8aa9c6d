namespace Orvel.Engine.Rendering;

/// <summary>A square, 16-bit depth picture on the graphics device that a camera can draw into.</summary>
public sealed class DepthTexture(int size) : IDisposable
{
    public int Size => size;
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
