namespace Ashvane.Engine;

/// <summary>Triangles that never change, shared by any number of objects and worlds. A face is clockwise seen from outside.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    /// <summary>Takes the arrays over.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        if (vertices.Length == 0) return;

        Bounds = Bounds.Around(vertices[0].Position);
        IsMatt = true;
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            IsMatt &= vertex.Gloss == 0;
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>No vertex has any gloss, so a renderer need not work out its highlights.</summary>
    public bool IsMatt { get; }
}
