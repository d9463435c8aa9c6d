namespace Orvel.Engine.Rendering;

/// <summary>A pivot of a model that clips can move.</summary>
public sealed class Joint
{
    /// <summary>Where the pivot is, in the model's own space whatever its parent.</summary>
    public Vector3 At;

    /// <summary>The joint that carries this one; the root when left out.</summary>
    public string? On;

    /// <summary>Gives the joint a node that things can be attached to.</summary>
    public bool Socket;

    /// <summary>Which way a socket's node points at rest.</summary>
    public Vector3 Turn;

    /// <summary>For a name that ends in R: also makes its twin on the left, ending in L.</summary>
    public bool Mirror;
}
