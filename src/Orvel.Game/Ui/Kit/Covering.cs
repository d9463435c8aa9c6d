namespace Orvel.Game.Ui;

/// <summary>
/// Marks a piece that lies over others on purpose, such as a frame over its own slot or a popup over the list that it
/// belongs to. Anything else that overlaps a text, a button or a counter hides a part of the screen.
/// </summary>
public sealed class Covering : Component
{
    /// <summary>What holds the pieces that it may cover; its own parent when none is given.</summary>
    public Node? Scope { get; set; }

    public bool Covers(Node piece)
    {
        var scope = Scope ?? Node.Parent;
        for (var above = piece; above is not null; above = above.Parent)
            if (above == scope)
                return true;
        return false;
    }
}
