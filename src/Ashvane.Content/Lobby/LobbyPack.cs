/*
 * Registers the main menu scene and the lobby's panels with the asset library, passing build
 * methods rather than finished objects. Scene makes the hero, player rig, camera, HUD and shop
 * displays first, because the lobby script is then filled with references to components on them.
 * CameraOn returns the camera grouped with the points it looks at.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The lobby's scene and the panels that belong to it.</summary>
sealed class LobbyPack : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        library.AddScene(SceneNames.MainMenu, Scene);
        library.AddTemplate(TemplateFolders.MainMenu + "OPTION_Panel", OptionsPanel.Build);
        library.AddTemplate(TemplateFolders.MainMenu + "LEVEL_UP_Panel", LobbyDialogs.LevelUp);
        library.AddTemplate(TemplateFolders.MainMenu + "BONUS_MODE_UI_Panel", LobbyDialogs.BonusBattle);
        library.AddTemplate(TemplateFolders.MainMenu + "CREATE_NICKNAME_UI_Panel", LobbyDialogs.Nickname);
    }

    static IEnumerable<SceneObject> Scene()
    {
        var hero = LobbyCharacter.Build();
        // The yaw comes from the camera script's own constant, so the hero starts at the very
        // angle that script calls resting.
        hero.LocalAngles = new Vector3(0, CHAR_CAMERA_Script.RestingYaw, 0);
        var (rig, camera, hud) = (PlayerRig.ForLobby(), CameraOn(hero), LobbyHud.Build());
        var (weapons, defenseWeapons, turrets) = (ShopDisplays.Weapons(), ShopDisplays.DefenseWeapons(), ShopDisplays.Turrets());
        // Listed before the HUD in Screen, so the HUD's buttons lie over this strip and still get
        // their clicks.
        var dragArea = Blocker().Named(CHAR_CAMERA_Script.DragArea).Width(560).Tall();
        // Get reads a component from the object itself. The camera needs FindBelow, because
        // CameraOn returns the parent group and the camera script sits on a child of it.
        var lobby = new SceneObject("MainMenu", new MAINMENU_Script
        {
            MainMenu_UI_Script = hud.Get<MAINMENU_UI_Script>(),
            Player_Script = rig.Get<PLAYER_Script>(),
            Char_Camera_Script = camera.FindBelow<CHAR_CAMERA_Script>()!,
            Char_OJ_Script = hero.Get<CHAR_OJ_Script>(),
            Weapon_Shop_OJ_Script = weapons.Get<WEAPON_SHOP_OJ_Script>(),
            Defense_Weapon_Shop_OJ_Script = defenseWeapons.Get<WEAPON_SHOP_OJ_Script>(),
            Turret_Weapon_Shop_OJ_Script = turrets.Get<WEAPON_SHOP_OJ_Script>(),
        });
        return
        [
            lobby, Hideout.Build(), AmbienceBed.Of(Sounds.AmbienceHideout), hero, camera, rig, ShopDisplays.Studio(weapons, defenseWeapons, turrets),
            Screen(dragArea, hud),
        ];
    }

    /// <summary>
    /// The hero is handed to the script but is not the parent of the marks, so turning the hero
    /// leaves the look-at points where they are.
    /// </summary>
    static SceneObject CameraOn(SceneObject hero)
    {
        SceneObject whole = Mark(0.78f), head = Mark(1.58f), torso = Mark(1.25f), legs = Mark(0.58f);
        // Used both as the camera's position and as Default_View_Pos; if they differed, the camera
        // would not start at its own default view.
        var start = new Vector3(0, 1.15f, -3.9f);
        var camera = new SceneObject("Camera", new Camera { Layers = LayerSet.All.Except(Layers.Showcase), FieldOfView = 42 }, new CHAR_CAMERA_Script
        {
            Zoom_Speed = 5,
            HeroSet_OJ = hero,
            Default_View_Pos = start,
            Head_View_Pos = new Vector3(0.25f, 1.62f, -1.5f),
            Body_View_Pos = new Vector3(0.2f, 1.35f, -1.9f),
            Mask_View_Pos = new Vector3(0.1f, 0.9f, -2.2f),
            Default_LookAt_OJ = whole,
            Head_LookAt_OJ = head,
            Body_LookAt_OJ = torso,
            Mask_LookAt_OJ = legs,
        })
        { LocalPosition = start };
        // Comes after the position is set, since the direction depends on it: from 1.15 high and
        // 3.9 back to a mark at 0.78, the camera tilts down about 5 degrees.
        camera.Face(whole.Position);
        return new SceneObject("Framings", camera, whole, head, torso, legs);

        static SceneObject Mark(float height) => new("Subject") { LocalPosition = Vector3.UnitY * height };
    }
}
