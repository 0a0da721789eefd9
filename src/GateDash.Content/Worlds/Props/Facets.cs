namespace GateDash.Content;

/// <summary>Short ways to the flat-faced shapes that most scenery is made of.</summary>
internal static class Facets
{
    /// <summary>A profile of (radius, height) points, from the bottom up, spun around y.</summary>
    public static MeshBuilder Faceted(this MeshBuilder mesh, Place place, Paint paint, int sides, Vector2[] profile) =>
        mesh.Lathe(place, paint, sides, faceted: true, profile);

    /// <summary>A point, open below, from one height to another.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder mesh, Place place, float radius, float from, float to, Paint paint, int sides = 6) =>
        mesh.Faceted(place, paint, sides, [new(radius, from), new(0, to)]);
}
