namespace Orvel.Game.Meta;

/// <summary>A weapon at a grade and level, whether owned or only lent for a battle.</summary>
public interface IWeaponData
{
    Grade Grade { get; }
    string Id { get; }
    int Lvl { get; set; }
}
