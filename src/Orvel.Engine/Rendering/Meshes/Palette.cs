namespace Orvel.Engine.Rendering;

/// <summary>Resolves the colours that a model's parts name.</summary>
internal sealed class Palette(Dictionary<string, Color> colors, string owner)
{
    /// <summary>The model's own palette, with this one's colours taking precedence.</summary>
    public Palette Over(Model model) =>
        new(colors.UnionBy(model.Palette, entry => entry.Key).ToDictionary(), model.Name);

    /// <summary>A palette name or "#RRGGBB" as a vertex colour.</summary>
    public uint Pack(string? name, float shade, float glow)
    {
        if (name is null)
            throw new InvalidDataException($"a part of \"{owner}\" has no colour");
        if (!colors.TryGetValue(name, out var color) && !Color.TryParse(name, out color))
            throw new InvalidDataException($"\"{owner}\" has no colour \"{name}\"");
        return new Color(color.R * shade, color.G * shade, color.B * shade, glow).Pack();
    }
}
