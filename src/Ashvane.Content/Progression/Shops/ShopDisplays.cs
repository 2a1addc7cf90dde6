using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The shops' turning stands. They are out of the lobby's sight, before a camera whose picture the windows show.</summary>
public static class ShopDisplays
{
    const int FirstMounted = 3000;

    // A model is scaled to fit a drum of this size, so that it stays in the picture however it is turned.
    const float Length = 1, Height = 0.38f;

    /// <summary>Low in the picture, so that a turret stands on the plinth and clears the words above it.</summary>
    const float Drop = 0.035f;

    const float EntranceSeconds = 0.25f, EntranceYaw = 55;

    static readonly RenderTexture Film = new(1280, 640);

    public static SceneObject Weapons() => Stand(WEAPON_Script.FirstMainIndex, ALLDATA.WEAPON_LIST_MAX);

    public static SceneObject DefenseWeapons() => Stand(FirstMounted, ALLDATA.DEFENSE_WEAPON_LIST_MAX);

    public static SceneObject Turrets() => Stand(TURRET_Script.FirstIndex, ALLDATA.TURRET_WEAPON_LIST_MAX);

    /// <summary>The stands under their own light, with a camera that runs only while one of them shows something.</summary>
    public static SceneObject Studio(params SceneObject[] stands)
    {
        var lens = new Camera { Target = Film, Layers = LayerSet.Of(Layers.Showcase), Backdrop = Backdrop.Color, FieldOfView = 15, Far = 10 };
        var camera = new SceneObject("Camera", lens) { LocalPosition = new Vector3(0, 0.36f, -2.15f) };
        camera.Face(Vector3.Zero);

        SceneObject[] models = [.. stands.SelectMany(stand => stand.Children)];
        var shutter = new Motion(_ => lens.Enabled = Array.Exists(models, static model => model.Active));
        return new SceneObject("Studio", [camera, Light(), shutter, .. stands]) { LocalPosition = Vector3.UnitY * -50 }.OnLayer(Layers.Showcase);
    }

    /// <summary>The widget that shows the model on the stand.</summary>
    public static SceneObject View() => StoreKit.Fitted(null).Set<Picture>(picture => picture.Texture = Film);

    static Atmosphere Light() => new()
    {
        SunBearing = -150,
        SunElevation = 42,
        SunColor = Color.Hex(0xFFF0DC),
        SunIntensity = 1.9f,
        SkyLight = Color.Hex(0x8890AC),
        GroundLight = Color.Hex(0x8C644C),
        Vignette = 0,
    };

    static SceneObject Stand(int first, int count)
    {
        var models = Each(count, position => Exhibit(first + position));
        return new SceneObject("Stand", [new WEAPON_SHOP_OJ_Script { Weapon_Shop_OJ = models }, .. models]);
    }

    static SceneObject Exhibit(int index)
    {
        var mesh = WeaponModels.Display(index);
        var size = mesh.Bounds.Size;
        float scale = MathF.Min(Length / new Vector2(size.X, size.Z).Length(), Height / size.Y);
        var model = new SceneObject("Model", new MeshView(mesh) { CastsShadow = false, Rim = 0.6f }) { LocalPosition = -mesh.Bounds.Centre };
        var exhibit = new SceneObject($"Exhibit_{index}", model) { Active = false, LocalPosition = -Vector3.UnitY * Drop };
        return exhibit.With(new Motion(time => Enter(exhibit, scale, time / EntranceSeconds), EntranceSeconds));
    }

    // However far the stand has turned, a model comes in about to show its side.
    static void Enter(SceneObject exhibit, float scale, float progress)
    {
        if (progress == 0) exhibit.Rotation = Rotations.Around(Vector3.UnitY, EntranceYaw);
        exhibit.LocalScale = new Vector3(scale * float.Lerp(0.8f, 1, Ease.OutBack.At(progress)));
    }
}
