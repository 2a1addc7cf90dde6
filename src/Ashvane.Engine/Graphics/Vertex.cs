using System.Runtime.InteropServices;

namespace Ashvane.Engine;

/// <summary>A corner of a mesh, laid out as the renderer reads it. The bytes stand for 0 to 1, but for the bone numbers.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where on the painted texture, from its top left.</summary>
    public Vector2 Uv;

    /// <summary>As <see cref="Engine.Color.Pack"/> gives it.</summary>
    public uint Color;

    /// <summary>How much the colour shines by itself.</summary>
    public byte Glow;

    /// <summary>From matt to polished.</summary>
    public byte Gloss;

    /// <summary>How far the vertex follows <see cref="SecondBone"/> rather than <see cref="Bone"/>.</summary>
    public byte SecondWeight;

    public byte Bone;
    public byte SecondBone;
}
