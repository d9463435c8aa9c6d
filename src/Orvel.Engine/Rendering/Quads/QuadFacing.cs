namespace Orvel.Engine.Rendering;

/// <summary>How a flat thing is turned.</summary>
public enum QuadFacing
{
    /// <summary>In its node's x and y plane.</summary>
    Node,

    /// <summary>Upright on the screen, whichever way its node is turned.</summary>
    Camera,

    /// <summary>In its node's x and z plane, with its top pointing forward.</summary>
    Ground,
}
