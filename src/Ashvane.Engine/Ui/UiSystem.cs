namespace Ashvane.Engine;

/// <summary>A world's shown canvases. Nothing is laid out until a picture is drawn or the pointer asks.</summary>
public sealed class UiSystem : IFrameSystem
{
    readonly List<Canvas> canvases = [];

    public UiSystem() => Pointer = new PointerDispatcher(World.Current, this);

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public PointerDispatcher Pointer { get; }

    /// <summary>The tag of the language on show ("en", "ja", "zh-Hant", "tr"): it picks the forms of Han characters and of capitals.</summary>
    public string Language { get; set; } = "en";

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    /// <summary>Brings the <see cref="Box.Bounds"/> and <see cref="Box.ScreenRect"/> of everything shown up to date.</summary>
    public void Arrange()
    {
        foreach (var canvas in canvases) canvas.Arrange();
    }

    void IFrameSystem.Step()
    {
        foreach (var canvas in canvases) canvas.FitToScreen();
        Pointer.Step();
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
