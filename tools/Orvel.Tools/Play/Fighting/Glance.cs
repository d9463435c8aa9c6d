namespace Orvel.Tools.Play;

/// <summary>What the bot saw of a level at one moment of game time.</summary>
internal sealed record Glance(float Time)
{
    /// <param name="Reach">The distance within which it can hurt by touch; none while it is overlooked.</param>
    public readonly record struct Foe(Enemy Unit, Vector3 Position, float Speed, float Reach);

    public List<Foe> Foes { get; } = [];
    public List<Hazard> Hazards { get; } = [];
    public List<DamageArea> Pools { get; } = [];
    public List<Vector3> Loot { get; } = [];
    public List<LocationObject> PickUps { get; } = [];
    public List<HeroZone> Pads { get; } = [];
}
