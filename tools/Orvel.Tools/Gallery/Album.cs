using Orvel.Desktop.Graphics;

namespace Orvel.Tools.Gallery;

/// <summary>The directory that the gallery fills, and the renderer that it uses.</summary>
internal sealed class Album(FrameRenderer renderer, string directory)
{
    public Sheet NewSheet(int width, int height) => new(renderer, width, height);

    public void Save(string name, Sheet sheet, string remark = "")
    {
        var path = Path.Combine(directory, name + ".png");
        sheet.Save(path);
        Console.WriteLine($"{path}  {remark}".TrimEnd());
    }

    /// <summary>Saves the world's current frame.</summary>
    public void Save(string name, World world)
    {
        var sheet = NewSheet((int)world.Screen.X, (int)world.Screen.Y);
        sheet.Add(world);
        Save(name, sheet);
    }
}
