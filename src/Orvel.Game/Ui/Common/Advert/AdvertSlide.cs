namespace Orvel.Game.Ui;

/// <summary>One picture of a house advert.</summary>
public sealed record AdvertSlide(string Headline, AssetName<Sprite> Picture, string Line, Color Color)
{
    /// <summary>Each advert names a trouble, offers the cure, and signs off.</summary>
    public static readonly IReadOnlyList<AdvertSlide[]> Adverts =
    [
        [
            new("WEEDS?", "SporeMotherFace", "Is your garden looking back at you?", Theme.Special),
            new("TORCH IT!", "Torch", "Gentle on hands. Firm on fungus.", Theme.Danger),
            new("THE TORCH", "Heart", "Nine out of ten toadstools had no comment.", Theme.Go),
        ],
        [
            new("BROKE?", "HeroFace", "Spent it all on blueprints again?", Theme.Neutral),
            new("PRINT MORE!", "CoinPress", "Hull plating in, small change out.", Theme.Ad),
            new("COIN PRESS", "CoinsPile", "Legal in every outpost that has no laws.", Theme.Go),
        ],
        [
            new("HUNGRY?", "DunejawFace", "So is he, and he is right behind you.", Theme.Danger),
            new("LEAVE!", "JetBoots", "From lunch to long gone in two seconds.", Theme.Ad),
            new("JET BOOTS", "Star", "Brakes sold separately.", Theme.Special),
        ],
    ];
}
