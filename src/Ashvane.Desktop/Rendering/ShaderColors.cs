namespace Ashvane.Desktop;

/// <summary>Colours in the forms that the shaders take.</summary>
static class ShaderColors
{
    public static Vector3 Displayed(this Color color) => new(color.R, color.G, color.B);

    /// <summary>As an amount of light, by the shaders' gamma of 2.</summary>
    public static Vector3 Linear(this Color color) => color.Displayed() * color.Displayed();

    public static Color Premultiplied(this Color color) => color.Shade(color.A);
}
