namespace Ashvane.Engine;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection { Rightward, Leftward, Upward, Downward, Clockwise }

/// <summary>A sprite, a camera's picture or, with neither, a plain rectangle; tinted by its colour.</summary>
public sealed class Picture : Graphic
{
    public Picture() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public RenderTexture? Texture { get; set; }

    /// <summary>How much of it is shown, 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits the sprite inside the box without stretching it; such a picture shows nothing while it has no sprite.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    internal override float Measure(int axis, float width) => KeepsAspect && Sprite is not null ? Sprite.Size[axis] : 0;

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        if (Fill == 0 || (KeepsAspect && Sprite is null && Texture is null)) return;

        var area = AreaIn(placement.Size);
        if (area.IsEmpty) return;

        var pen = new Pen(placement.ToScreen, Pen.Tint(Color, placement.Alpha, Glows));
        if (Texture is null && Sprite is { IsSliced: true })
        {
            list.AddSliced(pen, Sprite, area, Filled(area.Shrink(-Sprite.Bleed * list.Scale)));
            return;
        }

        var source = Texture is not null
            ? new TextureRegion(null, Texture, new Rect(Vector2.Zero, Vector2.One))
            : list.Atlas.Region(Sprite, area.Size);
        if (FillDirection == FillDirection.Clockwise && Fill < 1) list.AddSector(pen, source, area, Fill);
        else list.AddCropped(pen, source, area, Filled(area));
    }

    Rect AreaIn(Vector2 room)
    {
        if (!KeepsAspect) return new Rect(Vector2.Zero, room);

        var shape = Texture is not null ? new Vector2(Texture.Width, Texture.Height) : Sprite!.Size;
        var size = Vector2.Round(shape * MathF.Min(room.X / shape.X, room.Y / shape.Y));
        return Rect.At(Vector2.Round((room - size) / 2), size);
    }

    Rect Filled(Rect area)
    {
        var empty = area.Size * (1 - Fill);
        return area.Shrink(FillDirection switch
        {
            FillDirection.Rightward => new Insets(0, 0, empty.X, 0),
            FillDirection.Leftward => new Insets(empty.X, 0, 0, 0),
            FillDirection.Upward => new Insets(0, empty.Y, 0, 0),
            FillDirection.Downward => new Insets(0, 0, 0, empty.Y),
            _ => default,
        });
    }
}
