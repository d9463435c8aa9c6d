namespace Orvel.Game.Render;

/// <summary>Keeps the light camera over the ground that the player sees.</summary>
public static class LightFraming
{
    private const float Margin = 2;
    private const float RollTolerance = 0.1f;
    private const float FurthestShadow = 80;

    public static void Cover(Camera light, in CameraView view)
    {
        Matrix4x4.Invert(view.ViewProjection, out var toWorld);
        // Rolled to lie the way that the view does, so that the part of the map in use fits it closely.
        if (MathF.Abs(Vector3.Dot(light.Node.Right, view.Up.Flat())) > RollTolerance)
            light.Node.Rotation = Quaternion.CreateFromRotationMatrix(
                Matrix4x4.CreateWorld(default, -light.Node.Forward, view.Up.Flat())
            );
        var toLight = Quaternion.Conjugate(light.Node.Rotation);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var corner = Vector3.Transform(GroundAt(new(i % 2 * 2 - 1, i / 2 * 2 - 1), toWorld), toLight);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        // Whole units of size and whole texels of travel, or the shadows' edges would crawl as the camera moves.
        light.OrthographicSize = MathF.Ceiling(MathF.Max(max.X - min.X, max.Y - min.Y) / 2 + Margin);
        light.UsedArea = ((max - min).AsVector2() / 2 + new Vector2(Margin / 2)) / light.OrthographicSize;
        var texel = 2 * light.OrthographicSize / light.PixelSize.Y;
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        light.Node.Position = Vector3.Transform(centre - Vector3.UnitZ * light.Far / 2, light.Node.Rotation);
    }

    private static Vector3 GroundAt(Vector2 clip, in Matrix4x4 toWorld)
    {
        var near = Unproject(new(clip, -1, 1), toWorld);
        var ray = Vector3.Normalize(Unproject(new(clip, 0.9f, 1), toWorld) - near);
        return near + ray * (ray.Y < 0 ? MathF.Min(near.Y / -ray.Y, FurthestShadow) : FurthestShadow);
    }

    private static Vector3 Unproject(Vector4 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
