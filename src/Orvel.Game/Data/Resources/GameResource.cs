namespace Orvel.Game.Data;

/// <summary>A plain countable resource: a currency, a material or a card.</summary>
public class GameResource : GameResourceBase
{
    public Grade grade;
    public string tooltipDescription = "";
    public Sprite? icon;
    public bool showInInventory = true;

    public Grade Grade => grade;
    public override string TooltipDescription => tooltipDescription;
    public override Sprite? Icon => icon;
}
