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

    readonly HashSet<Camera> preparedFor = [];
    bool drawn;

    public List<Camera> Cameras { get; } = [];

    /// <summary>Of the shaders that the display has set out to make ready, how many it has and how many in all.</summary>
    public (int Done, int Due) Preparation { get; private set; }

    /// <summary>
    /// Whether a display draws the world and is not yet ready to draw all of it without stalling: a camera that warms up shaders
    /// has come in since its last picture, or it is still making ready for one. Without a display nothing waits for it.
    /// </summary>
    public bool IsPreparing => drawn && (Preparation.Done < Preparation.Due || Cameras.Exists(IsNewToDisplay));

    /// <summary>Raised at each report of the display, which may come while the world is held for it and takes no steps.</summary>
    public event Action? PreparationReported;
    public List<Atmosphere> Atmospheres { get; } = [];
    public List<MeshView> Meshes { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public List<BillboardSource> BillboardSources { get; } = [];

    /// <summary>
    /// The display tells, after a picture that drew every camera, how far it has come with the shaders that they need; or that
    /// it no longer draws the world, as while its window is minimised.
    /// </summary>
    public void ReportPreparation(bool drawing, int done, int due)
    {
        (drawn, Preparation) = (drawing, (done, due));
        preparedFor.Clear();
        if (drawing) preparedFor.UnionWith(Cameras);
        PreparationReported?.Invoke();
    }

    bool IsNewToDisplay(Camera camera) => camera.WarmsUpShaders && !preparedFor.Contains(camera);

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
