/*
 * Uploads the interface's quads once a frame and draws its batches in list order, so later ones
 * cover earlier ones. Each batch is clipped by the scissor box and is either a run of quads or a
 * model view, which is handed to StageDrawer.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Draws a <see cref="UiDrawList"/> over what is on the bound screen.</summary>
internal sealed unsafe class UiPass(GL gl, ContentLibrary content, UiDrawList list, StageDrawer stages) : IDisposable
{
    private readonly AtlasTexture _atlas = new(gl, list.Atlas);
    private readonly ShaderProgram _textured = new(gl, content, "ui", "TEXTURED");
    private readonly ShaderProgram _flat = new(gl, content, "ui");
    /// <summary>
    /// The calls must follow the order and types of UiVertex's fields: two pairs of floats, four
    /// colour bytes, one float.
    /// </summary>
    private readonly QuadBuffer<UiVertex> _quads = new(
        gl,
        () => new VertexLayout(gl, sizeof(UiVertex)).Floats(2).Floats(2).Color().Floats(1)
    );

    public void Draw(Vector2 screen)
    {
        if (list.Batches.IsEmpty)
            return;
        _quads.Fill(list.Vertices);
        gl.Enable(EnableCap.ScissorTest);
        Prepare();
        foreach (ref readonly var batch in list.Batches)
        {
            // Rounding the edges and not the size keeps neighbouring clips flush: 10.4 to 20.6
            // becomes 10 to 21, and a clip that starts at 20.6 starts at 21 too.
            var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            if (batch.Model is { } view)
            {
                stages.Draw(view);
                // Drawing the models has bound another vertex array and texture, so the quads'
                // state is set up again before the next batch.
                Prepare();
                continue;
            }

            if (batch.Kind == UiBatchKind.Opaque)
                gl.Disable(EnableCap.Blend);
            else
                gl.Enable(EnableCap.Blend);
            var program = batch.Kind == UiBatchKind.Textured ? _textured : _flat;
            program.Use();
            program.Set("screen", screen);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }

        // The scissor test also limits clears, so leaving it on would confine the next clear to
        // the last batch's clip.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _textured.Dispose();
        _flat.Dispose();
        _quads.Dispose();
    }

    private void Prepare()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _atlas.Bind();
        _quads.Bind();
    }
}
