/*
 * Perspective or Orthographic makes the projection, which goes with the camera's pose to the
 * constructor; that derives the axes and a single world-to-clip matrix.
 */
namespace Orvel.Engine.Rendering;

/// <summary>A point of view at one instant. Clip space runs from -1 to 1 on all three axes.</summary>
public readonly struct CameraView
{
    public CameraView(in Matrix4x4 pose, in Matrix4x4 projection)
    {
        Position = pose.Translation;
        // Normalizing drops any scale in the pose, so DepthOf measures in world units.
        Right = Vector3.Normalize(pose.X.AsVector3());
        Up = Vector3.Normalize(pose.Y.AsVector3());
        Forward = Vector3.Normalize(pose.Z.AsVector3());
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>
    /// Negative for a point behind the camera.
    /// </summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far) =>
        WithSignedDepth(
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far)
        );

    /// <summary>
    /// A half height of 10 at aspect 1.5 sees 30 across and 20 up.
    /// </summary>
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        WithSignedDepth(Matrix4x4.CreateOrthographicLeftHanded(2 * halfHeight * aspect, 2 * halfHeight, near, far));

    /// <summary>
    /// The library's depth runs from 0 at near to 1 at far. Doubling z and then subtracting w turns
    /// these into -1 and 1 after the divide by w.
    /// </summary>
    private static Matrix4x4 WithSignedDepth(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
