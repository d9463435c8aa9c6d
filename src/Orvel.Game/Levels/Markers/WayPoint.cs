namespace Orvel.Game.Levels;

/// <summary>A named position for enemy routes and pit-stop visitors.</summary>
public sealed class WayPoint : Component
{
    protected override void OnEnable() => WayPointManager.Add(this);

    protected override void OnDisable() => WayPointManager.Remove(this);
}
