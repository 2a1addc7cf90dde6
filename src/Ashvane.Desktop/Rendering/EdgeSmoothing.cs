using Silk.NET.OpenGL;

namespace Ashvane.Desktop;

/// <summary>Copies a picture that was drawn with one sample a pixel to the window, softening its stair steps on the way.</summary>
sealed class EdgeSmoothing(Gpu gpu)
{
    readonly Shader shader = new(gpu, ["smooth.vert"], ["smooth.frag"]);

    public void Draw(RenderTarget picture)
    {
        shader.Use();
        shader.Set("uTexel", Vector2.One / new Vector2(picture.Format.Width, picture.Format.Height));
        picture.Texture.Bind(TextureSlot.Texture);
        gpu.Switch(EnableCap.Blend, false);
        gpu.DrawTriangle();
        gpu.Switch(EnableCap.Blend, true);
    }
}
