/*
 * Names the resources used as soft, hard and energy currency, and checks the kind of the last.
 */
namespace Orvel.Game.Data;

/// <summary>Says which resources are the three currencies.</summary>
public sealed class GlobalCurrencySettings : Definition, IDefinitionSingle, IChecked
{
    public GameResourceBase softCurrency = null!;
    public GameResourceBase hardCurrency = null!;
    public GameResourceBase energyCurrency = null!;

    public GameResourceBase SoftCurrency => softCurrency;
    public GameResourceBase HardCurrency => hardCurrency;
    public GameResourceBase EnergyCurrency => energyCurrency;

    /// <summary>
    /// The field's type admits any resource, so only this check ensures that energy has a maximum
    /// and restore intervals.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.Require(energyCurrency is RestorableGameResource, "energy must be a RestorableGameResource");
}
