namespace Orvel.Engine.Rendering;

/// <summary>Something that cameras draw for as long as it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours drawn; its alpha fades them.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>Keeps it in the light camera's map, for as long as it is opaque, even with its own shadow switched off.</summary>
    public bool AlwaysInShadowMap { get; set; }

    /// <summary>Scrolls a sprite's picture, in widths of the picture. It wraps around sideways.</summary>
    public Vector2 TextureOffset { get; set; }

    public PropertyBlock Properties { get; } = new();

    /// <summary>Where it is in the world, for culling and sorting.</summary>
    public abstract BoundingSphere Bounds { get; }

    /// <summary>The renderer's place in <see cref="RenderScene"/>, so that it can leave in constant time.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The last culling in which it stood on a <see cref="ModelStage"/>.</summary>
    internal int StagedIn { get; set; }

    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);

    public float GetFloat(string name) => Properties.GetFloat(name);

    protected override void OnEnable() => World.Service<RenderScene>().Add(this);

    protected override void OnDisable() => World.Service<RenderScene>().Remove(this);
}
