namespace Orvel.Game.Units;

/// <summary>Offers its lists to <see cref="UnitParameters.ProcessWeaponBoosters"/> on critical hits.</summary>
public sealed class CriticalBooster(CriticalBoosterData data) : TimedBooster<CriticalBoosterData>(data, data.time);
