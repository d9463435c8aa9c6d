namespace Orvel.Game.Units;

/// <summary>What a grant does when the unit already carries an effect of the same kind.</summary>
public enum Regrant
{
    /// <summary>The effect of the same name is re-activated once.</summary>
    Once,

    /// <summary>The effect of the same name is re-activated once for each granted stack.</summary>
    PerStack,

    /// <summary>Like <see cref="Once"/>, and an effect of another name keeps the new one out.</summary>
    OnePerUnit,

    /// <summary>Every grant makes a new effect.</summary>
    Never,
}
