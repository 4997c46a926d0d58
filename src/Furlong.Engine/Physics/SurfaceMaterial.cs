namespace Furlong.Engine;

/// <summary>What a collider is made of.</summary>
/// <param name="Friction">Scales a wheel's grip on the surface, and brakes a body that slides along it.</param>
public sealed record SurfaceMaterial(string Name, float Friction);
