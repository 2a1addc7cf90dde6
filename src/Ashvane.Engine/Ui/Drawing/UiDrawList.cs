using System.Runtime.InteropServices;

namespace Ashvane.Engine;

/// <summary>
/// A corner of a quad: pixels from the bottom left, a texture coordinate, and a premultiplied tint with red in the lowest byte.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>
/// A run of indices drawn from one atlas page or one render texture, inside a scissor rectangle in pixels from the bottom left.
/// </summary>
public readonly record struct UiBatch(AtlasPage? Page, RenderTexture? Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>
/// An <see cref="EdgeShade"/> left for the renderer to darken its picture with, in pixels from the bottom left. Its ramp runs
/// from 0 at the dark side to 1 at the far side: <c>Ramp.X * x + Ramp.Y * y + Ramp.Z</c>. Its colour is a premultiplied tint.
/// </summary>
public readonly record struct PictureShade(Rect Area, Vector3 Ramp, Color Color);

/// <summary>
/// The UI of a world as triangles, ready for any renderer: draw the batches in order, each pixel being texture times tint,
/// blended as premultiplied alpha and without culling. Keep one list for as long as the window lives, as it owns the atlas.
/// </summary>
public sealed partial class UiDrawList : IDisposable
{
    readonly List<UiVertex> vertices = [];
    readonly List<uint> indices = [];
    readonly List<UiBatch> batches = [];
    readonly List<PictureShade> shades = [];
    Rect clip, screen;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The shades that lie under the whole UI, when it <see cref="FoldsShades"/>; they have no triangles.</summary>
    public ReadOnlySpan<PictureShade> Shades => CollectionsMarshal.AsSpan(shades);

    /// <summary>
    /// Leaves up to <see cref="MostFoldedShades"/> upright shades that come before anything else to the renderer, which darkens
    /// its picture with them as it copies it, instead of blending them over the whole of it.
    /// </summary>
    public bool FoldsShades { get; set; }

    public const int MostFoldedShades = 4;

    /// <summary>Pages are only ever added. Upload each one's <see cref="AtlasPage.TakeDirty"/> region before drawing.</summary>
    public IReadOnlyList<AtlasPage> Pages => Atlas.Pages;

    internal UiAtlas Atlas { get; } = new();

    /// <summary>Pixels to a canvas unit.</summary>
    internal float Scale { get; private set; }

    /// <summary>Replaces the list with what the world shows now.</summary>
    public void Compose(World world)
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        shades.Clear();

        float scale = Canvas.ScaleOn(world.Display);
        if (scale != Scale || Atlas.IsCrowded) Atlas.Clear();
        Scale = scale;
        clip = screen = new Rect(Vector2.Zero, world.Display.Size);

        world.Ui.Arrange();
        world.Pointer.RefreshHover();
        for (int i = 0; i < world.Ui.Canvases.Count; i++) Add(world.Ui.Canvases[i].Object, 1);
    }

    public void Dispose() => Atlas.Dispose();

    void Add(SceneObject member, float alpha)
    {
        alpha *= member.Find<FadeGroup>()?.Alpha ?? 1;
        if (alpha <= 0) return;

        var box = Box.Of(member);
        AddGraphics(box, alpha);

        var outerClip = clip;
        if (box.Clips) clip = clip.Intersect(new Rect(Vector2.Round(box.ScreenRect.Min), Vector2.Round(box.ScreenRect.Max)));
        for (int i = 0; i < member.Children.Count && !clip.IsEmpty; i++)
        {
            if (member.Children[i].Active) Add(member.Children[i], alpha);
        }

        clip = outerClip;
    }

    void AddGraphics(Box box, float alpha)
    {
        const float overhang = 32;
        if (box.ScreenRect.Shrink(-overhang * Scale).Intersect(clip).IsEmpty) return;

        var components = box.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic) graphic.Draw(this, Placement.Of(box, Scale, alpha));
        }
    }

    void AddQuad(in TextureRegion source, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (batches is not [.., var last] || last.Page != source.Page || last.Texture != source.Texture || last.Clip != clip)
            batches.Add(new UiBatch(source.Page, source.Texture, clip, indices.Count, 0));

        uint first = (uint)vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}
