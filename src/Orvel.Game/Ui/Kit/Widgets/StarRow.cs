namespace Orvel.Game.Ui;

/// <summary>A row of stars of which the first few are lit.</summary>
public sealed class StarRow : UiComponent
{
    public IReadOnlyList<Image> Images => field ??= Node.GetAllInChildren<Image>(includeInactive: true);

    public int Lit
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Images.Count; i++)
                Images[i].SetSprite(i < value ? "Star" : "StarEmpty");
        }
    }
}
