namespace Ashvane.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Lit, and as see-through as the alpha of its colours and tint: glass, stains.</summary>
    Translucent,

    /// <summary>Unlit and added to the picture, from both sides: flashes, cones of light.</summary>
    Additive,
}

/// <summary>Draws a mesh at its object. Each one is a draw call, so scenery is merged into few.</summary>
public class MeshView(Mesh mesh) : Visual<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;
    public MeshTexture? Texture { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers the lit mesh as far as its alpha says: the blink of a hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>The strength of the edge light that lifts a figure off its background.</summary>
    public float Rim { get; set; }

    /// <summary>How much of the fog it takes: less for a skyline that should still show, none for a moon.</summary>
    public float Fog { get; set; } = 1;

    /// <summary>Only opaque meshes cast any.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery that stays put. Its shadow is drawn once and kept, at every quality.</summary>
    public bool IsScenery { get; set; }

    /// <summary>The box in the world that holds it.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Object.Matrix);

    private protected override List<MeshView> Register => World.Graphics.Meshes;
}
