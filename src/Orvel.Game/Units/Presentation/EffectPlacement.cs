namespace Orvel.Game.Units;

/// <summary>Puts pooled effects into the world.</summary>
public static class EffectPlacement
{
    public static Node Place(this ObjectPool pool, Template effect, Vector3 position, Quaternion rotation)
    {
        var node = pool.Get(effect, null);
        node.Position = position;
        node.Rotation = rotation;
        return node;
    }

    /// <summary>Hangs an effect on a node. A pooled one still has the placement of its last use.</summary>
    public static Node Hang(this ObjectPool pool, Template effect, Node parent)
    {
        var node = pool.Get(effect, parent);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        return node;
    }
}
