using System.Runtime.Intrinsics;

namespace Orvel.Engine.Navigation;

/// <summary>Local avoidance: how hard its neighbours push each agent aside.</summary>
internal sealed class Crowd
{
    private const int Side = 64;
    private const float CellSize = 1.5f;
    private const int Lanes = 8;

    // Bounds the work in a dense pile, which keeps the cost linear in the number of agents.
    private const int MaxNeighbours = 8;

    private readonly int[] _cellStarts = new int[Side * Side + 1];

    // Each agent's place in the rows below, or -1 for one that avoids nobody.
    private int[] _places = [];

    // Sorted by cell and kept in rows of their own, so that several are tested at a time.
    private float[] _x = [],
        _z = [],
        _radius = [];

    // The widest agent sets how far each has to look for one that overlaps it.
    private float _widest;

    public void Gather(List<NavAgent> agents)
    {
        if (_places.Length < agents.Count + Lanes)
        {
            var room = agents.Count * 2 + Lanes;
            (_places, _x, _z, _radius) = (new int[room], new float[room], new float[room], new float[room]);
        }

        Array.Clear(_cellStarts);
        _widest = 0;
        foreach (var agent in agents)
            if (agent.Avoidance)
                _cellStarts[CellAt(agent.Node.Position)]++;
        // Each cell's entry now becomes its end, and moves down to its start as the cell is filled.
        for (int cell = 0, end = 0; cell < _cellStarts.Length; cell++)
            _cellStarts[cell] = end += _cellStarts[cell];
        for (var i = 0; i < agents.Count; i++)
        {
            var position = agents[i].Node.Position;
            var place = _places[i] = agents[i].Avoidance ? --_cellStarts[CellAt(position)] : -1;
            if (place >= 0)
            {
                (_x[place], _z[place], _radius[place]) = (position.X, position.Z, agents[i].Radius);
                _widest = MathF.Max(_widest, agents[i].Radius);
            }
        }
    }

    /// <summary>The sum of the overlaps with its neighbours, pointing away from them.</summary>
    public Vector3 PressureOn(int index)
    {
        var self = _places[index];
        if (self < 0 || _radius[self] == 0)
            return Vector3.Zero;
        var pressure = Vector2.Zero;
        var met = 0;
        var reach = _radius[self] + _widest;
        for (var z = Cell(_z[self] - reach); z <= Cell(_z[self] + reach); z++)
        for (var x = Cell(_x[self] - reach); x <= Cell(_x[self] + reach); x++)
        {
            var cell = IndexOf(x, z);
            for (int first = _cellStarts[cell], end = _cellStarts[cell + 1]; first < end; first += Lanes)
            for (var found = Overlaps(self, first, end); found != 0; found &= found - 1)
            {
                var other = first + BitOperations.TrailingZeroCount(found);
                if (other == self)
                    continue;
                pressure += Push(self, other, index);
                if (++met == MaxNeighbours)
                    return pressure.OnGround();
            }
        }
        return pressure.OnGround();
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int CellAt(Vector3 position) => IndexOf(Cell(position.X), Cell(position.Z));

    private static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>A bit for each of the next few places, short of the end, whose agent overlaps this one.</summary>
    private uint Overlaps(int self, int first, int end)
    {
        var x = Vector256.Create(_x, first) - Vector256.Create(_x[self]);
        var z = Vector256.Create(_z, first) - Vector256.Create(_z[self]);
        var apart = Vector256.Create(_radius, first) + Vector256.Create(_radius[self]);
        var inCell = (1u << Math.Min(end - first, Lanes)) - 1;
        return Vector256.LessThan(x * x + z * z, apart * apart).ExtractMostSignificantBits() & inCell;
    }

    private Vector2 Push(int self, int other, int index)
    {
        var away = new Vector2(_x[self] - _x[other], _z[self] - _z[other]);
        var (distance, apart) = (away.Length(), _radius[self] + _radius[other]);
        // Two on the very same spot part in directions of their own.
        var direction =
            distance > 1e-4f ? away / distance : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
        // The smaller of two gives way more.
        return direction * ((apart - distance) * 2 * _radius[other] / apart);
    }
}
