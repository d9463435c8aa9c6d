namespace Orvel.Game.Meta;

/// <summary>An item kind of which three merge into one of the next grade.</summary>
public interface IMergeItem
{
    bool CanMergeTo(Grade grade);
    string GetGradeInfoString(Grade grade, int lvl);
}
