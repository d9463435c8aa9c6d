namespace Orvel.Engine.Ui;

/// <summary>The cuts of the game's one typeface. Even the normal one is heavy.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}
