using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>
/// Copies a picture that was drawn with one sample a pixel to the window, softening its stair steps on the way, and darkening it
/// with the UI's shades that lie under everything else: in software, blending them over the picture would cost a screen or so.
/// </summary>
sealed class EdgeSmoothing(Gpu gpu)
{
    readonly Shader shader = new(gpu, ["smooth.vert"], ["smooth.frag"], [$"MOST_SHADES {UiDrawList.MostFoldedShades}"]);
    readonly Vector4[] areas = new Vector4[UiDrawList.MostFoldedShades], ramps = new Vector4[UiDrawList.MostFoldedShades],
        tints = new Vector4[UiDrawList.MostFoldedShades];

    public void Draw(RenderTarget picture, ReadOnlySpan<PictureShade> shades)
    {
        shader.Use();
        shader.Set("uTexel", Vector2.One / new Vector2(picture.Format.Width, picture.Format.Height));
        for (int i = 0; i < shades.Length; i++)
        {
            var shade = shades[i];
            areas[i] = new Vector4(shade.Area.Min, shade.Area.Max.X, shade.Area.Max.Y);
            ramps[i] = new Vector4(shade.Ramp, EdgeShade.Knee);
            tints[i] = shade.Color.ToVector();
        }

        shader.Set("uShadeCount", shades.Length);
        if (shades.Length > 0)
        {
            shader.Set("uShadeAreas", areas.AsSpan(0, shades.Length));
            shader.Set("uShadeRamps", ramps.AsSpan(0, shades.Length));
            shader.Set("uShadeTints", tints.AsSpan(0, shades.Length));
        }

        picture.Texture.Bind(TextureSlot.Texture);
        gpu.Switch(EnableCap.Blend, false);
        gpu.DrawTriangle();
        gpu.Switch(EnableCap.Blend, true);
    }
}
