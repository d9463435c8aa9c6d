namespace Orvel.Engine.Particles;

/// <summary>A particle as a rectangle in the world, with corners at Centre ± HalfRight ± HalfUp.</summary>
public readonly record struct ParticleQuad(Vector3 Centre, Vector3 HalfRight, Vector3 HalfUp, Color Color);
