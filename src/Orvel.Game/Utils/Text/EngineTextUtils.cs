namespace Orvel.Game.Utils;

/// <summary>Repairs authored texts for display.</summary>
public static class EngineTextUtils
{
    /// <summary>Turns line breaks that were typed out as escapes into real ones.</summary>
    public static string FixNewLinesForUiText(this string text) =>
        text.Replace(@"\r\n", Environment.NewLine).Replace(@"\r", Environment.NewLine);
}
