namespace Orvel.Engine.Navigation;

/// <summary>Local avoidance: how hard its neighbours push each agent aside.</summary>
internal sealed class Crowd
{
    private const int Side = 64;
    private const float CellSize = 1.5f;

    // Bounds the work in a dense pile, which keeps the cost linear in the number of agents.
    private const int MaxNeighbours = 8;

    private readonly int[] _firstInCell = new int[Side * Side];
    private Member[] _members = [];

    public void Gather(List<NavAgent> agents)
    {
        if (_members.Length < agents.Count)
            _members = new Member[agents.Count * 2];
        Array.Fill(_firstInCell, -1);
        for (var i = 0; i < agents.Count; i++)
        {
            if (!agents[i].Avoidance)
            {
                _members[i] = default;
                continue;
            }
            var position = agents[i].Node.Position.XZ();
            ref var first = ref _firstInCell[IndexOf(Cell(position.X), Cell(position.Y))];
            _members[i] = new Member(position, agents[i].Radius, first);
            first = i;
        }
    }

    /// <summary>The sum of the overlaps with its neighbours, pointing away from them.</summary>
    public Vector3 PressureOn(int index)
    {
        var self = _members[index];
        if (self.Radius == 0)
            return Vector3.Zero;
        var pressure = Vector2.Zero;
        var met = 0;
        var reach = self.Radius * 2;
        for (var z = Cell(self.Position.Y - reach); z <= Cell(self.Position.Y + reach); z++)
        for (var x = Cell(self.Position.X - reach); x <= Cell(self.Position.X + reach); x++)
        for (var other = _firstInCell[IndexOf(x, z)]; other >= 0 && met < MaxNeighbours; other = _members[other].Next)
        {
            var away = self.Position - _members[other].Position;
            var apart = self.Radius + _members[other].Radius;
            if (other == index || away.LengthSquared() >= apart * apart)
                continue;
            met++;
            var distance = away.Length();
            // Two on the very same spot part in directions of their own.
            var direction =
                distance > 1e-4f ? away / distance : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
            // The smaller of two gives way more.
            pressure += direction * ((apart - distance) * 2 * _members[other].Radius / apart);
        }
        return pressure.OnGround();
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private readonly record struct Member(Vector2 Position, float Radius, int Next);
}
