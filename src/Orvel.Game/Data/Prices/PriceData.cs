/*
 * Keeps a list of price lines, exposes it through the read-only interface, and judges from the
 * lines whether it is a usable price.
 */
namespace Orvel.Game.Data;

/// <summary>A price as definitions state it.</summary>
public sealed class PriceData : IPriceData
{
    public List<PriceElement> price = [];

    public PriceData() { }

    /// <summary>
    /// Copies the list but shares the elements, so a later change to an element shows in both.
    /// </summary>
    public PriceData(IEnumerable<PriceElement> price) => this.price = [.. price];

    public IReadOnlyList<IPriceElement> Price => price;

    /// <summary>
    /// One line with a count suffices: counts of 0 and 5 pass, while an empty list or only zeros
    /// fail.
    /// </summary>
    public bool IsValid =>
        price.Exists(static element => element.count != 0)
        && !price.Exists(static element => element.res is IUnStackableItem);

    /// <summary>One line of a price.</summary>
    public sealed class PriceElement : IPriceElement, IChecked
    {
        public GameResourceBase res = null!;
        public uint count;

        public PriceElement() { }

        public PriceElement(GameResourceBase res, uint count) => (this.res, this.count) = (res, count);

        public GameResourceBase Res => res;
        public uint Count => count;

        public void Check(ContentCheck check) =>
            check.Require(res is not IUnStackableItem, "a price cannot name a weapon or a gadget");
    }
}
