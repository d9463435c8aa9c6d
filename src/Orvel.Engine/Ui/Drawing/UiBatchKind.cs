namespace Orvel.Engine.Ui;

/// <summary>What a batch needs of the device. Large flat areas skip the work that they can do without.</summary>
public enum UiBatchKind
{
    Textured,

    /// <summary>Blended colour with no texture.</summary>
    Flat,

    /// <summary>Colour with neither texture nor blending.</summary>
    Opaque,
    Model,
}
