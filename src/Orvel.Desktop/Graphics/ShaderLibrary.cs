/*
 * Chooses, compiles and caches the shader variant that fits the current view. BeginView stores the
 * view's matrix and global values; each later Use works out which of the shader's keywords those
 * globals turn on, finds or compiles the matching program, makes it current and uploads the values
 * where they are due. Call BeginView before the view's first Use, because the choice of variant
 * and the uploads both rest on what it stored.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>Compiles each shader for the keywords that are on, and feeds it the global values.</summary>
internal sealed partial class ShaderLibrary(GL gl, ContentLibrary content, DepthTargets depthTargets) : IDisposable
{
    public const int JointsUnit = 1;
    private const int FirstGlobalUnit = 2;

    /// <summary>
    /// A keyword's place in its array is its bit in the key of _programs, so the arrays must keep
    /// their order for as long as the programs are cached.
    /// </summary>
    private readonly Dictionary<string, string[]> _keywords = [];
    private readonly Dictionary<(string Name, bool Animated, int Keywords), ShaderProgram> _programs = [];
    private readonly HashSet<ShaderProgram> _upToDate = [];
    private ShaderGlobals _globals = new();
    private Matrix4x4 _viewProjection;

    /// <summary>Whether a program that has been given this view's values is spared being given them again.</summary>
    public bool Batching { get; set; }

    public void BeginView(in CameraView view, ShaderGlobals globals)
    {
        (_viewProjection, _globals) = (view.ViewProjection, globals);
        _upToDate.Clear();
    }

    public ShaderProgram Use(string name, bool animated = false)
    {
        if (!_keywords.TryGetValue(name, out var keywords))
            _keywords[name] = keywords = KeywordsOf(name);
        // Bit i stands for keywords[i]: with two keywords of which only the second is on, enabled
        // is 2. The int has room for 32 keywords a shader.
        var enabled = 0;
        for (var i = 0; i < keywords.Length; i++)
            enabled |= _globals.IsEnabled(keywords[i]) ? 1 << i : 0;
        if (!_programs.TryGetValue((name, animated, enabled), out var program))
            _programs[(name, animated, enabled)] = program = Compile(name, animated, keywords);

        program.Use();
        // Add stands first so that the program is recorded even with Batching off. It returns true
        // only on the program's first use since BeginView.
        if (_upToDate.Add(program) || !Batching)
            SendGlobals(program);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private string[] KeywordsOf(string name)
    {
        // Both stages are searched with their includes filled in, so a keyword tested only in an
        // included file still gets its own variants.
        var source = ShaderProgram.Read(content, $"{name}.vert") + ShaderProgram.Read(content, $"{name}.frag");
        return [.. Keyword().Matches(source).Select(match => match.Groups[1].Value).Distinct()];
    }

    private ShaderProgram Compile(string name, bool animated, string[] keywords) =>
        new(gl, content, name, keywords.Where(_globals.IsEnabled).Append(animated ? "ANIMATED" : "RIGID"));

    private void SendGlobals(ShaderProgram program)
    {
        program.Set("viewProjection", _viewProjection);
        program.Set("joints", JointsUnit);
        foreach (var (name, value) in _globals.Floats)
            program.Set(name, value);
        foreach (var (name, value) in _globals.Vectors)
            program.Set(name, value);
        foreach (var (name, value) in _globals.Matrices)
            program.Set(name, value);
        // Units count up from 2, so the first global texture gets 2 and the next 3, which keeps
        // them clear of unit 0 and the joints on 1.
        var unit = FirstGlobalUnit;
        foreach (var (name, texture) in _globals.Textures)
        {
            depthTargets.BindForReading(texture, unit);
            program.Set(name, unit++);
        }
    }

    [GeneratedRegex(@"#ifdef (_\w+)")]
    private static partial Regex Keyword();
}
