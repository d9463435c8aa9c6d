/*
 * Builds a GL program from a vertex and a fragment file of the same name and sets its uniforms by
 * name. The constructor compiles both stages under one shared header, links them, and throws a
 * ContentException with the driver's log if either step fails. The Set methods write to whichever
 * program is current, so call Use first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Orvel.Desktop.Graphics;

/// <summary>A linked pair of shaders from content/shaders, which may "#include" other files of that folder.</summary>
public sealed partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, ContentLibrary content, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version ahead of all other code, so the header goes in front and a shader
        // file must not carry a version line of its own.
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException($"shaders/{name}: {gl.GetProgramInfoLog(_handle)}");

        void Attach(ShaderType stage, string file)
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, header + Read(content, file));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new ContentException($"shaders/{file}: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(_handle, shader);
            // GL only marks an attached shader for deletion here; it goes when the program is
            // deleted.
            gl.DeleteShader(shader);
        }
    }

    /// <summary>The text of a shader file with its includes filled in.</summary>
    public static string Read(ContentLibrary content, string file) =>
        Include().Replace(content.Source.Read($"shaders/{file}"), match => Read(content, match.Groups[1].Value));

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix is sent untransposed: GL reads the rows of Matrix4x4 as columns, which turns its
    /// row-vector convention into the matrix * vector order of GLSL.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        // A uniform the linked program does not use gets location -1. That is cached too, and GL
        // ignores writes to it, so globals can be offered to shaders that lack them.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    /// <summary>
    /// The name stands without quotes, since everything up to the next white space is taken as part
    /// of it.
    /// </summary>
    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
