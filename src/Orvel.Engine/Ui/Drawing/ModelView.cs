namespace Orvel.Engine.Ui;

/// <summary>Shows the 3D models under <see cref="Root"/> inside a window.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>The parent of what is shown. Its children stand at its origin, in metres.</summary>
    public Node Root { get; } = new("Stage");

    /// <summary>The point in the middle of the picture, relative to the root.</summary>
    public Vector3 Focus { get; set; } = new(0, 1, 0);

    /// <summary>How many metres the picture is high.</summary>
    public float ViewHeight { get; set; } = 2.6f;

    /// <summary>The direction that the camera looks in, in degrees. By default it faces a model that looks along +Z.</summary>
    public float Yaw { get; set; } = 200;
    public float Pitch { get; set; } = 10;

    protected override void OnCompose()
    {
        base.OnCompose();
        Root.Add<ModelStage>();
        Root.SetParent(Node);
    }

    protected internal override void Draw(UiDrawList list) => list.Model(this);
}
