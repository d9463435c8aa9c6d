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
}
