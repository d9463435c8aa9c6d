namespace Orvel.Game.Meta;

/// <summary>Something the player is asked to do a number of times, for a quest or an achievement.</summary>
public abstract class TaskBase : Definition, IDefinitionById, IChecked
{
    public Sprite? icon;
    public string title = "";
    public string description = "";
    public int points;

    [Within(0, 1000000)]
    public int neededCount = -1;

    public string Id => Name;
    public Sprite? Icon => icon;
    public string Title => title;
    public string Desc => description;
    public int Points => points;
    public int NeededCount => neededCount;

    public virtual void Check(ContentCheck check) => check.Require(neededCount > 0, "neededCount must be positive");
}
