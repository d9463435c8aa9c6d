/*
 * Maps each depth texture to an OpenGL texture and framebuffer, which Get makes at first use.
 * Drawing into a texture creates its entry, while reading one that has no entry falls back to the
 * blank. FreeDisposed has to be called regularly, as GlRenderContext does each frame, or the
 * handles of disposed textures stay until Dispose.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>The device's side of each <see cref="DepthTexture"/>, set up for shadow comparisons.</summary>
internal sealed class DepthTargets(GL gl) : IDisposable
{
    private readonly Dictionary<DepthTexture, (uint Texture, uint Framebuffer)> _targets = [];

    // Stands in for a texture that is gone or was never drawn. Nothing lies in its shadow.
    private readonly DepthTexture _blank = new(1);

    public void BindForDrawing(DepthTexture texture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Get(texture).Framebuffer);
        gl.Viewport(0, 0, (uint)texture.Size, (uint)texture.Size);
    }

    public void BindForReading(DepthTexture texture, int unit)
    {
        var handle = _targets.TryGetValue(texture, out var target) ? target.Texture : Get(_blank).Texture;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Back to the first unit, since code such as AtlasTexture.Bind binds without choosing one.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void FreeDisposed()
    {
        // Free removes entries during the loop, which is allowed: a Dictionary's Remove leaves its
        // enumerators valid.
        foreach (var texture in _targets.Keys)
            if (texture.IsDisposed)
                Free(texture);
    }

    public void Dispose()
    {
        foreach (var texture in _targets.Keys)
            Free(texture);
    }

    private void Free(DepthTexture texture)
    {
        _targets.Remove(texture, out var target);
        gl.DeleteFramebuffer(target.Framebuffer);
        gl.DeleteTexture(target.Texture);
    }

    private (uint Texture, uint Framebuffer) Get(DepthTexture texture)
    {
        if (_targets.TryGetValue(texture, out var target))
            return target;
        const TextureTarget Flat = TextureTarget.Texture2D;
        target = (gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(Flat, target.Texture);
        Textures.AllocateDepth(gl, texture.Size);
        gl.BindTexture(Flat, 0);

        // Reading may make the blank target in the middle of a pass, so the framebuffer being
        // drawn into is put back afterwards.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Flat,
            target.Texture,
            0
        );
        // Only depth is attached, so color drawing and reading are turned off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        return _targets[texture] = target;
    }
}
