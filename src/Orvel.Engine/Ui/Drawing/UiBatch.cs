namespace Orvel.Engine.Ui;

/// <summary>A run of quads that share a clip rectangle, or a 3D view to draw between two runs.</summary>
public readonly record struct UiBatch(
    int FirstQuad,
    int QuadCount,
    Rect Clip,
    UiBatchKind Kind,
    ModelView? Model = null
);
