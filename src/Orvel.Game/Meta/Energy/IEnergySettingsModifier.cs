namespace Orvel.Game.Meta;

/// <summary>Something that raises the energy maximum.</summary>
public interface IEnergySettingsModifier
{
    int MaxEnergyModifier { get; }
}
