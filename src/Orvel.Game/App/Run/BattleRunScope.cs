namespace Orvel.Game.App;

/// <summary>The scope of one run. It outlives the scenes until <see cref="SceneLoader.LoadMetaOrTutor"/> disposes it.</summary>
public sealed class BattleRunScope : Scope
{
    public static BattleRunScope GetOrCreate(World world) =>
        FindLive<BattleRunScope>(world)
        ?? world.Instantiate(world.Content.Load<Template>(nameof(BattleRunScope))).Get<BattleRunScope>()!;

    protected override void Configure(ScopeBuilder builder)
    {
        Node.Persistent = true;
        builder.Singleton<ExperienceController>();
        builder.Singleton<QuickBuffsController>();
        builder.Singleton<PlayerBoosterEffectsHolder>();
        builder.Singleton<BattleRunData>();
    }
}
