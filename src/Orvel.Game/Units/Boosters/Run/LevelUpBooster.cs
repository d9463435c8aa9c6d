namespace Orvel.Game.Units;

/// <summary>Fills the experience bar a frame after it is granted, when the window that granted it has closed.</summary>
public sealed class LevelUpBooster(LevelUpBoosterData data, ExperienceController experienceController)
    : InstantBooster<LevelUpBoosterData>(data)
{
    public override void Reactivate(Unit unit) => LevelUpNextFrame(unit).Forget(unit.World.Log);

    private async Task LevelUpNextFrame(Unit unit)
    {
        await unit.World.Wait.NextFrame();
        experienceController.AddExpToNextLevel(unit.Parameters);
    }
}
