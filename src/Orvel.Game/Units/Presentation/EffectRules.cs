/*
 * Judges how an effect ends by the DestroyAfterScript on its template's prototype. With UsePool
 * set it counts as returning to the pool, and with no such script it counts as staying. Breaches
 * are reported through the ContentCheck.
 */
namespace Orvel.Game.Units;

/// <summary>Checks that an effect template ends in the way that its user expects.</summary>
internal static class EffectRules
{
    public static void MustReturnToPool(ContentCheck check, string field, params IEnumerable<Template?> effects)
    {
        // OfType drops null entries, so an effect left unset passes.
        foreach (var effect in effects.OfType<Template>())
            check.Require(
                EndOf(effect) is { UsePool: true },
                $"{field} \"{effect.Name}\" must release itself to the pool"
            );
    }

    public static void MustDestroyItself(ContentCheck check, string field, Template? effect) =>
        check.Require(effect is null || EndOf(effect) is not null, $"{field} must destroy itself");

    public static void MustStay(ContentCheck check, string field, Template? effect) =>
        check.Require(effect is null || EndOf(effect) is null, $"{field} is reused, so it must not remove itself");

    private static DestroyAfterScript? EndOf(Template effect) => effect.Prototype.Get<DestroyAfterScript>();
}
