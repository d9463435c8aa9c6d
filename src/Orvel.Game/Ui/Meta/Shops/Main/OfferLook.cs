namespace Orvel.Game.Ui;

/// <summary>How an offer is presented. A caption stands in for the count of an offer with several rewards.</summary>
public sealed record OfferLook(string Title, AssetName<Sprite> Picture, Color Color, string Caption = "");
