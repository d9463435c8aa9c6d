using System.Buffers;

namespace Orvel.Game.Units;

/// <summary>The colliders caught in an explosion. Its buffer is borrowed, as one explosion can set off another.</summary>
internal readonly ref struct Blast
{
    private const int MaxColliders = 64;

    private readonly Collider[] _buffer;
    private readonly int _count;

    private Blast(Collider[] buffer, int count)
    {
        _buffer = buffer;
        _count = count;
    }

    public ReadOnlySpan<Collider> Colliders => _buffer.AsSpan(0, _count);

    public static Blast At(World world, Vector3 centre, float radius, int mask)
    {
        var buffer = ArrayPool<Collider>.Shared.Rent(MaxColliders);
        return new Blast(buffer, Math.Min(MaxColliders, world.Physics.OverlapSphere(centre, radius, buffer, mask)));
    }

    public void Dispose() => ArrayPool<Collider>.Shared.Return(_buffer, clearArray: true);
}
