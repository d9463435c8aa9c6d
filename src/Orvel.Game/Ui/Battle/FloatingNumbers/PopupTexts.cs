namespace Orvel.Game.Ui;

/// <summary>A world service that builds each floating text once, as the same few amounts come up again and again.</summary>
internal sealed class PopupTexts
{
    private const int MostKept = 4096;

    private readonly Dictionary<(string, int?, string), string> _texts = [];

    public string Get(string prefix, int? count, string postfix)
    {
        var key = (prefix, count, postfix);
        if (_texts.TryGetValue(key, out var text))
            return text;

        if (_texts.Count >= MostKept)
            _texts.Clear();
        return _texts[key] = $"{prefix}{count}{postfix}";
    }
}
