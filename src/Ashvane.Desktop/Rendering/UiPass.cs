using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>Draws the UI's batches over the picture.</summary>
sealed class UiPass(Gpu gpu, QuadStream quads, GpuCache<RenderTexture, RenderTarget> targets)
{
    const int IndicesPerQuad = 6;

    readonly UiDrawList list = new();
    readonly Dictionary<AtlasPage, GpuTexture> pages = [];

    /// <summary>The shades that the copy of the picture is to darken it with, since <see cref="Compose"/>.</summary>
    public ReadOnlySpan<PictureShade> Shades => list.Shades;

    /// <summary>Gathers what the world's UI shows; <paramref name="foldsShades"/> when the picture is copied by a pass that darkens it.</summary>
    public void Compose(World world, bool foldsShades)
    {
        list.FoldsShades = foldsShades;
        list.Compose(world);
    }

    public void Draw(World world)
    {
        for (int i = 0; i < list.Pages.Count; i++) Refresh(list.Pages[i]);
        foreach (var vertex in list.Vertices) quads.Add(new Vector3(vertex.Position, 0), vertex.Uv, vertex.Color);
        quads.Upload(Matrix4x4.CreateOrthographicOffCenter(0, world.Display.Width, 0, world.Display.Height, -1, 1));

        gpu.Switch(EnableCap.ScissorTest, true);
        foreach (var batch in list.Batches)
        {
            // A render texture that no camera has drawn into lately shows nothing.
            if ((batch.Page is { } page ? pages[page] : targets.Find(batch.Texture!)?.Texture) is not { } texture) continue;

            gpu.Gl.Scissor((int)batch.Clip.Min.X, (int)batch.Clip.Min.Y, (uint)batch.Clip.Size.X, (uint)batch.Clip.Size.Y);
            quads.Draw(texture, batch.FirstIndex / IndicesPerQuad, batch.IndexCount / IndicesPerQuad);
        }

        gpu.Switch(EnableCap.ScissorTest, false);
    }

    void Refresh(AtlasPage page)
    {
        const int RowBytes = AtlasPage.Side * 4;
        if (!pages.TryGetValue(page, out var texture)) pages[page] = texture = new GpuTexture(gpu, AtlasPage.Side, AtlasPage.Side);
        if (page.TakeDirty() is { Width: > 0 } dirty) texture.Write(dirty.Y, AtlasPage.Side, dirty.Height, page.Pixels[(dirty.Y * RowBytes)..]);
    }
}
