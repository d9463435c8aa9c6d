using System.Globalization;

namespace Orvel.Tests;

/// <summary>
/// Gives this thread, until disposed, a language that writes numbers unlike the game: a decimal comma, and a minus
/// sign behind a direction mark, as Hebrew and Arabic write it. Figures that the game shows, stores or reads must not
/// change under it.
/// </summary>
internal sealed class ForeignNumbers : IDisposable
{
    private readonly CultureInfo _kept = CultureInfo.CurrentCulture;

    public ForeignNumbers()
    {
        var language = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        language.NumberFormat.NumberDecimalSeparator = ",";
        language.NumberFormat.NumberGroupSeparator = ".";
        language.NumberFormat.NegativeSign = "\u200E-";
        CultureInfo.CurrentCulture = language;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _kept;
}
