/*
 * Shows 3D models inside the interface by way of an offscreen picture. Draw renders them into a
 * multisampled target, copies that into a plain texture, and lays the texture over the view's
 * rectangle with a single triangle. DrawModels sets up the camera and the light and sends the
 * passes through the shared render context. The two targets and the light's globals are reused
 * from one view to the next, so the views are drawn one at a time.
 */
using Orvel.Game.Render;
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws the models of a <see cref="ModelView"/> into its rectangle of the screen, under a studio light.</summary>
internal sealed class StageDrawer(GL gl, GlRenderContext context, ScreenTarget screen) : IDisposable
{
    private const int Samples = 4;
    private const float Distance = 20;

    // Over the viewer's left shoulder.
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.55f, 0.62f, -0.56f));

    private readonly ColorTarget _sampled = new(gl);
    private readonly ColorTarget _picture = new(gl);
    private readonly ShaderGlobals _light = StudioLight();
    /// <summary>
    /// The core profile draws nothing without a vertex array bound, even when the vertices have no
    /// attributes.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>
    /// Leaves the screen bound, premultiplied blending on and the scissor test as it was; the program, the vertex
    /// array and the first texture are the caller's to bind again.
    /// </summary>
    public void Draw(ModelView view)
    {
        var area = view.Rect.ScreenRect;
        // The casts drop fractions, so a rectangle 0.8 pixels wide counts as 0 and is skipped,
        // which also keeps the aspect from dividing by zero.
        var (width, height) = ((int)area.Width, (int)area.Height);
        if (width < 1 || height < 1)
            return;

        // The scissor box is measured on the screen and would cut off parts of the offscreen
        // picture. It comes back before the final triangle, which must respect the clip.
        var scissors = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        _sampled.Bind(width, height, context.AcceptStageSamples(Samples));
        DrawModels(view, area.Width / area.Height);
        _sampled.CopyTo(_picture);
        screen.Bind();
        if (scissors)
            gl.Enable(EnableCap.ScissorTest);

        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)width, (uint)height);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // All four components get the opacity, because with premultiplied colour the red, green
        // and blue must fade along with the alpha.
        context.Shaders.Use("copy").Set("tint", new Vector4(OpacityOf(view.Node) * view.Alpha));
        gl.BindTexture(TextureTarget.Texture2D, _picture.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // Sets the viewport back from the view's rectangle to the whole screen.
        screen.Bind();
    }

    public void Dispose()
    {
        _sampled.Dispose();
        _picture.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private static ShaderGlobals StudioLight()
    {
        var light = new ShaderGlobals();
        light.Set(ShaderConstants.GlobalLightColor, Color.White);
        light.Set(ShaderConstants.GlobalLightPower, 1);
        light.Set(ShaderConstants.ShadowColor, Color.FromRgb(0xB4B0DC));
        return light;
    }

    /// <summary>
    /// Multiplies the alphas of the canvas groups from the node up to its root: 0.5 inside 0.8
    /// gives 0.4. A node without a group counts as 1.
    /// </summary>
    private static float OpacityOf(Node? node) =>
        node is null ? 1 : (node.Get<CanvasGroup>()?.Alpha ?? 1) * OpacityOf(node.Parent);

    private void DrawModels(ModelView view, float aspect)
    {
        // The camera stands 20 units back from the focus along its own turned axis. The projection
        // is orthographic, so that distance does not affect size; it puts the focus in the middle
        // of a depth range of 0 to 40.
        var turn = Rotations.Euler(view.Pitch, view.Yaw, 0);
        var pose = Matrix4x4.CreateFromQuaternion(turn);
        pose.Translation = view.Focus - Vector3.Transform(Vector3.UnitZ, turn) * Distance;
        // The light turns with the camera, so the models are lit from the same side of the picture
        // at every pitch and yaw.
        _light.Set(ShaderConstants.GlobalLightDir, new Vector4(Vector3.Transform(ToLight, turn), 0));

        var projection = CameraView.Orthographic(view.ViewHeight / 2, aspect, 0, 2 * Distance);
        context.CullStage(new CameraView(pose, projection), view.Root, _light);
        context.Clear(depth: true, Color.Clear);
        foreach (var tag in (ReadOnlySpan<string>)[PassTags.Forward, PassTags.Unlit, PassTags.Outline])
            context.DrawOpaque(new(tag, DynamicBatching: true, Instancing: true));
        // Transparent surfaces blend with what is already there, so they wait until the opaque
        // passes are done.
        foreach (var tag in (ReadOnlySpan<string>)[PassTags.Forward, PassTags.Unlit])
            context.DrawTransparent(new(tag, DynamicBatching: true, Instancing: true));
        context.Submit(nameof(ModelView));
    }
}
