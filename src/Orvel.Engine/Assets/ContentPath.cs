namespace Orvel.Engine.Assets;

/// <summary>A place in the content: a file and a field in it.</summary>
public readonly record struct ContentPath(string File, string Field = "")
{
    /// <summary>Stands for the file of an asset that was made in code.</summary>
    public const string Code = "code";

    public ContentPath Member(string name) => this with { Field = Field.Length == 0 ? name : $"{Field}.{name}" };

    public ContentPath Item(int index) => this with { Field = $"{Field}[{index}]" };

    public ContentException Fault(string problem) => new($"{this}: {problem}");

    public override string ToString() => Field.Length == 0 ? File : $"{File}: {Field}";
}
