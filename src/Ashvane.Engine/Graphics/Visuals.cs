namespace Ashvane.Engine;

/// <summary>Everything of a world that a renderer looks at. Each list holds only what is shown and enabled.</summary>
public sealed class Visuals
{
    /// <summary>The camera that draws first to the screen, if any does.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (first is null || camera.Order < first.Order)) first = camera;
            }

            return first;
        }
    }

    public List<Camera> Cameras { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<MeshView> Meshes { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public List<BillboardSource> BillboardSources { get; } = [];

    /// <summary>The newest atmosphere on a layer that the camera sees, or failing that the oldest of all.</summary>
    public Atmosphere? AtmosphereFor(Camera camera)
    {
        for (int i = Atmospheres.Count - 1; i >= 0; i--)
        {
            if (i == 0 || camera.Sees(Atmospheres[i])) return Atmospheres[i];
        }

        return null;
    }
}
