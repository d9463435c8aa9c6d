namespace Orvel.Game.Meta;

/// <summary>Questions about the ladder of grades.</summary>
public static class GradeUtils
{
    public static bool IsMaxGrade(this Grade grade) => grade == Grade.Mythic;
}
