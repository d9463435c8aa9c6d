namespace Orvel.Tools.Gallery;

/// <summary>The window pictures of one area of the game. The gallery finds every class that has this interface.</summary>
internal interface IWindowShots
{
    IEnumerable<WindowShot> Shots { get; }
}
