namespace Ashvane.Desktop;

/// <summary>Softens the stair steps of a picture that was drawn with one sample a pixel, over its copy in the window.</summary>
sealed class EdgeSmoothing(Gpu gpu)
{
    readonly Shader shader = new(gpu, ["smooth.vert"], ["smooth.frag"]);

    public void Draw(RenderTarget picture)
    {
        shader.Use();
        shader.Set("uTexel", Vector2.One / new Vector2(picture.Format.Width, picture.Format.Height));
        picture.Texture.Bind(TextureSlot.Texture);
        gpu.DrawTriangle();
    }
}
