namespace Orvel.Engine.Rendering;

/// <summary>The names by which a pipeline asks for the engine's shader passes.</summary>
public static class PassTags
{
    public const string Always = "Always";
    public const string Forward = "Forward";
    public const string Unlit = "Unlit";
    public const string Outline = "Outline";
}
