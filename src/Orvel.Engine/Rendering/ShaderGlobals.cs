/*
 * Holds the shared shader inputs in one dictionary per value type, plus a set that contains a
 * keyword only while it is enabled. Each Set overload overwrites what its dictionary held under
 * that name.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Values and keywords that every shader of a world sees, by the names that the shaders use.</summary>
public sealed class ShaderGlobals
{
    private readonly HashSet<string> _keywords = [];

    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, Matrix4x4> Matrices { get; } = [];
    public Dictionary<string, DepthTexture> Textures { get; } = [];

    public bool IsEnabled(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled)
    {
        if (enabled)
            _keywords.Add(keyword);
        else
            _keywords.Remove(keyword);
    }

    public void Set(string name, float value) => Floats[name] = value;

    public void Set(string name, Vector4 value) => Vectors[name] = value;

    /// <summary>
    /// Colours are stored among the vectors, so a Color and a Vector4 set under the same name
    /// replace each other.
    /// </summary>
    public void Set(string name, Color value) => Vectors[name] = value.ToVector();

    public void Set(string name, in Matrix4x4 value) => Matrices[name] = value;

    public void Set(string name, DepthTexture value) => Textures[name] = value;
}
