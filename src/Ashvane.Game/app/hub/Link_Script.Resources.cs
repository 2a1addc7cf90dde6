namespace Ashvane.Game;

// Templates and sprites.
public sealed partial class Link_Script
{
    public const string UiAtlasPath = "100_Image_File/SpriteAtlas_Thumbnail";

    readonly Dictionary<string, Sprite?> Sprite_UI_Img = [];
    SpriteAtlas? UI_Atlas;

    /// <summary>Puts a template on the scene's canvas, over everything that is there.</summary>
    public SceneObject Template_Load(string path, string Template_Name) => World.Scene.Spawn(path + Template_Name, World.Scene.Get("Canvas"));

    /// <summary>Loads a panel's template and returns the component that runs it.</summary>
    public T Open<T>(string path, string Template_Name) where T : class => Template_Load(path, Template_Name).Get<T>();

    public Sprite? UI_Sprite_Load(SPRITE_FILE Sprit_File, string Img_Name)
    {
        Sprite? sprite = null;
        if (Sprit_File == SPRITE_FILE.UI && !Sprite_UI_Img.TryGetValue(Img_Name, out sprite))
        {
            UI_Atlas ??= World.Assets.Get<SpriteAtlas>(UiAtlasPath);
            Sprite_UI_Img[Img_Name] = sprite = UI_Atlas.Find(Img_Name);
        }

        if (sprite is null) World.Log.Error($"UI_Sprite_Load() 없는 이미지 요청, Sprit_File = {Sprit_File}, Img_Name = {Img_Name}");
        return sprite;
    }
}
