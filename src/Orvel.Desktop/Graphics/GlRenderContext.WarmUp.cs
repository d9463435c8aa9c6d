using Orvel.Game.Render;

namespace Orvel.Desktop.Graphics;

internal sealed partial class GlRenderContext
{
    // What the light's camera draws the shadow map with.
    private const string ShadowShader = "depth";

    private static readonly CameraView WarmUpView = new(
        Matrix4x4.Identity,
        CameraView.Orthographic(halfHeight: 1, aspect: 1, near: 0, far: 2)
    );

    /// <summary>
    /// A device compiles a program for each state that it is drawn in, the first time that it is, and one that draws
    /// on the processor takes about half a second for those of a level. So each program of the world's passes draws
    /// a speck here, in the state and into the kind of target of its pass, and the first frame of a level finds them
    /// ready. The screen is cleared afterwards.
    /// </summary>
    public void WarmUp()
    {
        using var shadowMap = new DepthTexture(1);
        var globals = new ShaderGlobals();
        foreach (var keyword in (ReadOnlySpan<string>)[ShaderConstants.ShadowsOn, ShaderConstants.BlackAndWhiteOn])
            globals.SetKeyword(keyword, _world.Service<ShaderGlobals>().IsEnabled(keyword));
        globals.Set(ShaderConstants.ShadowTxr, shadowMap);
        var speck = Speck();

        if (globals.IsEnabled(ShaderConstants.ShadowsOn))
        {
            _depthTargets.BindForDrawing(shadowMap);
            BeginWarmUpPass(globals, ShadowShader, hasQuads: false);
            Clear(depth: true, color: null);
            DrawSpeck(speck, PassTags.Forward);
            Submit(nameof(WarmUp));
        }

        // The programs take long enough to compile that another program may destroy the window meanwhile, and a
        // software device that then draws on the screen corrupts its own memory: the game, saved on its way out,
        // crashed as it ended.
        if (_screen.IsWindowGone)
            return;
        _screen.Bind();
        BeginWarmUpPass(globals, replacementShader: null, hasQuads: true);
        Clear(depth: true, color: null);
        DrawSpeck(speck, PassTags.Forward);
        DrawSpeck(speck, PassTags.Outline);
        BeginTransparent();
        DrawQuads(SpeckQuad(), inOneCall: true);
        EndTransparent();
        Submit(nameof(WarmUp));
        Clear(depth: true, Color.Clear);
    }

    private static Mesh Speck()
    {
        MeshVertex Corner(float x, float y) => new(new(x, y, 1), -Vector3.UnitZ, Vector3.UnitY, uint.MaxValue, 0);
        return new([Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, -0.5f)], [0, 1, 2], [0, 2, 1]);
    }

    private static QuadVertex[] SpeckQuad()
    {
        QuadVertex Corner(float x, float y) => new(new(x, y, 1), 0, new(x, y), uint.MaxValue);
        return [Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(-0.5f, 0.5f)];
    }

    private void BeginWarmUpPass(ShaderGlobals globals, string? replacementShader, bool hasQuads)
    {
        Prepare(globals, replacementShader, hasQuads);
        Shaders.BeginView(WarmUpView, globals);
        // A device compiled for a buffer of a few joints compiles again for a figure's, so this sends a skeleton's.
        var joints = new PackedTransform[Skeleton.MaxJoints];
        Array.Fill(joints, PackedTransform.From(Matrix4x4.Identity));
        _meshes.SendJoints(joints);
        _meshes.SendInstances([new MeshInstance(PackedTransform.From(Matrix4x4.Identity), Color.White, 0, 0)]);
    }

    // As a pass draws its own meshes, animated and rigid.
    private void DrawSpeck(Mesh speck, string passTag)
    {
        var shapeOnly = CullForOpaque(passTag);
        foreach (var animated in (ReadOnlySpan<bool>)[true, false])
        {
            Shaders.Use(ShaderFor(passTag), animated);
            _meshes.Draw(new MeshRun(new(speck, PassTags.Forward, animated), 0, 1), shapeOnly, instancing: true);
        }
    }
}
