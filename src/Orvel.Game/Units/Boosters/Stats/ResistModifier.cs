namespace Orvel.Game.Units;

/// <summary>The side of an effect that a resist is asked to weaken.</summary>
public enum ResistModifier
{
    Value,
    Time,
}
