namespace Orvel.Game.Data;

/// <summary>A kind of thing that the economy counts. Its name is its id in prices, rewards and saves.</summary>
public abstract class GameResourceBase : Definition, IDefinitionById, ITooltipData
{
    public string resourceName = "";

    /// <summary>Gaining it shows no floating text over the hero.</summary>
    public bool disableGetNotification;
    public Color notificationTextColor = Color.White;
    public Sprite? backgroundSprite;
    public Color backgroundColor = Color.White;

    public virtual string Id => Name;
    public virtual string TooltipTitle => resourceName;
    public virtual string TooltipDescription => "";
    public virtual bool ShowInStorage => true;

    /// <summary>A weapon, a gadget or a chest is a thing of its own: two of them are two, never a count of two.</summary>
    public bool IsUnstackable => this is IUnStackableItem or Chest;
    public abstract Sprite? Icon { get; }
}
