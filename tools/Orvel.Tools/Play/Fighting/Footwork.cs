namespace Orvel.Tools.Play;

/// <summary>Chooses where to step: as near to the wanted direction as keeps clear of teeth, shots and corners.</summary>
internal sealed class Footwork(Player hero, BattleGlobals globals)
{
    private const float StepSeconds = 0.15f;
    private const int StepsAhead = 4;
    private const float HazardMargin = 0.8f;
    private const float FoeMargin = 1.2f;
    private const float ElbowRoom = 2;

    // What each thing costs, against a gain of 1 for going the wanted way.
    private const float HazardCost = 1.6f;
    private const float PoolCost = 1.5f;
    private const float FoeCost = 0.8f;
    private const float CornerCost = 1.2f;
    private const float TurnCost = 0.15f;
    private const float RestBonus = 0.3f;

    private Vector3 _last;

    private WalkableMap Map => hero.World.Navigation.Map!;

    /// <summary>A direction on the ground, or none to stand.</summary>
    public Vector3 Choose(Glance glance, Vector3 wanted) =>
        _last = Compass
            .Directions.Prepend(wanted)
            .Append(Vector3.Zero)
            .MinBy(direction =>
                RiskOf(direction, glance)
                - Vector3.Dot(direction, wanted + _last * TurnCost)
                - (direction == Vector3.Zero ? RestBonus : 0)
            );

    private float RiskOf(Vector3 direction, Glance glance)
    {
        var stride = direction * (hero.Parameters.MoveSpeed * globals.moveActionSpeedMultiplier * StepSeconds);
        var margin = MathF.Min(FoeMargin, hero.MainWeapon!.AttackDistance / 4);
        var age = hero.World.Time.Now - glance.Time;
        var (position, risk) = (hero.Node.Position, 0f);
        for (var step = 1; step <= StepsAhead; step++)
        {
            if (Map.IsWalkable(position + stride))
                position += stride;
            var seconds = age + step * StepSeconds;
            foreach (var hazard in glance.Hazards)
                risk += HazardCost * Ramp(hazard.Depth(position, seconds) + HazardMargin);
            foreach (var pool in glance.Pools)
                risk += pool.Exists() && pool.IsInArea(position) ? PoolCost : 0;
            foreach (var foe in glance.Foes)
            {
                var gap = foe.Position.FlatDistance(position) - foe.Speed * seconds / 2 - foe.Reach;
                risk += FoeCost * Ramp(1 - gap / margin);
            }
        }

        return risk + (risk > 0 ? CornerCost * WalledShare(position) : 0);
    }

    // Goes on rising gently once well inside, so that the shortest way out is the cheapest.
    private static float Ramp(float depth) => depth <= 0 ? 0 : MathF.Min(depth * depth, 0.7f + 0.3f * depth);

    private float WalledShare(Vector3 point) =>
        (float)Compass.Directions.Count(direction => !Map.IsWalkable(point + direction * ElbowRoom))
        / Compass.Directions.Count;
}
