namespace Ashvane.Content;

/// <summary>A bullet hole or a scorch, which fades through the last third of its time.</summary>
sealed class FadingMark : MeshView
{
    const float FadingShare = 1 / 3f;

    readonly float seconds;
    float age;

    public FadingMark(Mesh mesh, float seconds) : base(mesh) => (this.seconds, Blending) = (seconds, Blending.Translucent);

    protected override void OnStep()
    {
        age += FrameTime;
        Tint = Color.White.WithAlpha(Maths.Clamp01((1 - age / seconds) / FadingShare));
    }
}
