/*
 * Registers builders for the things a battle adds to the canvas, under the folder and name by
 * which they are looked up. Most builders end in one of two wrappers: Point, for a marker that its
 * script moves about, or Passing, for a look that removes itself after some seconds. Two small
 * components place what a fixed anchor cannot, an arrow on the rim of the screen and a wound to
 * one side of it. Alarm is also used by the HUD's notices.
 */
using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>What a battle puts on the canvas as it goes: markers that follow actors, numbers, warnings and wounds.</summary>
sealed class BattleMarkers : IContentPack
{
    /// <summary>
    /// Hands over functions and not finished objects. Those that need arguments are wrapped in a
    /// lambda, which is how one builder serves several names.
    /// </summary>
    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.GamePlay + "TARGET_ICON_UI", TargetSign);
        library.AddTemplate(TemplateFolders.GamePlay + "ZOMBIE_HP_UI", ZombieGauge);
        library.AddTemplate(TemplateFolders.GamePlay + "NPC_HP_UI", FriendGauge);
        library.AddTemplate(TemplateFolders.GamePlay + "ARROW_UI", () => Arrow(HudArt.DangerArrow, 48));
        library.AddTemplate(TemplateFolders.GamePlay + "ARROW_BOOM_UI", () => Arrow(HudArt.TargetArrow, 64));
        library.AddTemplate(TemplateFolders.GamePlay + "ZOMBIE_WARNING_TEXT", Warning);
        library.AddTemplate(TemplateFolders.Effect + "DAMAGE_NUM", DamageNumber);
        library.AddTemplate(TemplateFolders.Effect + "RECOVERY_EFFECT", Recovery);
        library.AddTemplate(TemplateFolders.Effect + "PLAYER_DAMAGE_APPROACH", () => Wound(Image(HudArt.Claws)));
        library.AddTemplate(TemplateFolders.Effect + "PLAYER_DAMAGE_APPROACH2",
            () => Wound(Image(HudArt.Claws), Image(HudArt.Claws).Turned(64)));
        library.AddTemplate(TemplateFolders.Effect + "PLAYER_DAMAGE_THROW", () => Wound(Image(HudArt.Splatter)));
        library.AddTemplate(TemplateFolders.Effect + "PLAYER_DAMAGE_SNIPER", () => Wound(Image(HudArt.BulletHole)));
    }

    /// <summary>A red strip that says what is coming.</summary>
    public static SceneObject Alarm(Sprite icon, out Label words) => Group(Row(
        Image(Skins.Streak, Color.Hex(0x6E130F, 0.88f)).Margin(-96, 0).Floating(),
        Image(Skins.Streak, Palette.Blood).Dock(Anchor.Bottom, 2).Margin(-96, 0),
        Icon(icon, 26).Pulsing(0.2f, 0.5f), Heading().FontSize(18).Edged().Bind(out words)).Height(38).PopsIn(from: 1.3f));

    // Drawn at two and a half times its size, because the script shows it at 0.4 until the view zooms in: its word is then
    // still as high as the smallest text on a small window.
    static SceneObject TargetSign()
    {
        // Both signs are built into the one icon, and the script receives each of them to choose
        // from. Their arrows are drawn pointing up, so Sign turns them by 180 to point down at the
        // actor. At a scale of 0.4 the word of 44 comes out at 17.6 and the arrow of 80 at 32.
        var target = Sign(Texts.Battle.Target, Palette.Gold, HudArt.TargetArrow);
        var boss = Sign(Texts.Battle.Boss, Palette.Bone, HudArt.DangerArrow);
        var icon = Group(target, boss);
        return Point(icon, new TARGET_ICON_UI_Script { Target_Icon_OJ = icon, Target_Text_OJ = target, Boss_Text_OJ = boss });

        static SceneObject Sign(Words words, Color color, Sprite arrow) => Column(
            Heading(words).FontSize(44).Colored(color).Edged(TextEdge.Outline),
            Icon(arrow, 80).Turned(180).Pulsing(0.18f, 0.8f)).Gap(-8).At(Anchor.Bottom, 0, 8);
    }

    static SceneObject ZombieGauge()
    {
        var gauge = Gauge(out var fill, Palette.Moss).Size(120, 16);
        return Point(gauge, new ZOMBIE_HP_UI_Script { Gauge_OJ = gauge, Gauge_Img = fill });
    }

    static SceneObject FriendGauge()
    {
        var gauge = Gauge(out var fill, Palette.Frost).Size(150, 22);
        return Point(gauge, new NPC_HP_UI_Script { Gauge_OJ = gauge, Gauge_Img = fill });
    }

    static SceneObject Arrow(Sprite sprite, float size)
    {
        // The arrow hangs from a pivot, and AtTheRim reads the pivot's direction. Turning the
        // pivot is thus enough to swing the arrow round the screen and aim it as well.
        var pivot = Group(Icon(sprite, size).Bind(out Picture arrow).With(new AtTheRim()));
        return Point(pivot, new ARROW_UI_Script { Arrow_Img_OJ = pivot, Arrow_Img = arrow });
    }

    /// <summary>
    /// The strip lasts as long as the object that carries it, 3 seconds each; a shorter life
    /// outside would cut it off.
    /// </summary>
    static SceneObject Warning() => Passing(3, Alarm(Icons.Warning, out var words).At(Anchor.Top, 0, -88).Lasts(3).Cued(Sounds.Warning))
        .With(new ZOMBIE_WARNING_UI_Script { Warning_Text = words });

    static SceneObject DamageNumber()
    {
        // Grows the number from 1 to 1.6 in 0.18 seconds; OutBack carries it a little past 1.6
        // before it settles. The same object goes on the label and to the script below.
        var pop = new Lerpkit_Effect_Script
        {
            Control_Kind = Lerpkit_Control.CODE,
            Scale_On = true,
            Scale_Start_Size = Vector2.One,
            Scale_End_Size = new Vector2(1.6f),
            Scale_Time = 0.18f,
            Scale_EaseType = Ease.OutBack,
        };

        // Up and to the right of the hit, clear of the crosshair; heavy, leaning and ringed in soot so that it reads over fire and fog.
        var number = Number().FontSize(28).Set<Label>(label => (label.Style, label.EdgeColor) = (FontStyle.Banner, Color.Hex(0x120B08, 0.95f)))
            .Edged(TextEdge.Outline).Bind(out Label label).At(Anchor.Centre, 34, 22).With(pop);
        return Point(number, new DAMAGE_NUM_Script { Damage_Value_Text = label, Lerpkit_Effect = pop });
    }

    static SceneObject Recovery() =>
        Passing(1.2f, Group(Vignette(Palette.Moss.WithAlpha(0.5f))).With(Each(10, RisingCross)).Flashes(1.2f).Cued(Sounds.Recovery));

    /// <summary>
    /// Seeded by its index, so each of the ten crosses looks the same every time. The draws come in
    /// the order size, across, height, speed; adding one in between changes those after it.
    /// </summary>
    static SceneObject RisingCross(int index)
    {
        var random = new SeededRandom(index);
        // Even crosses go to the left and odd ones to the right, which keeps the band from 0.28 to
        // 0.72 of the width free for aiming.
        var cross = Icon(Icons.Plus, random.Between(20f, 44f)).Colored(Palette.Moss)
            .At(new Vector2(index % 2 == 0 ? random.Between(0.04f, 0.28f) : random.Between(0.72f, 0.96f), random.Between(0.15f, 0.6f)));
        float speed = random.Between(90f, 200f);
        // Sets the height from the time passed and does not add to it, so the frame rate makes no
        // difference: at a speed of 100 a cross has risen 120 after 1.2 seconds.
        return cross.With(new Motion(time => cross.LocalPosition = Vector3.UnitY * speed * time));
    }

    static SceneObject Wound(params SceneObject[] marks) =>
        Passing(1.2f, Group(Group(marks).PopsIn(from: 1.2f)).Size(400).With(new ToOneSide()).Lasts(1.2f));

    /// <summary>
    /// Has no size of its own, so the face is laid out around the exact point where the script puts
    /// the group.
    /// </summary>
    static SceneObject Point(SceneObject face, Component script) => Group(face, script).Size(0);

    /// <summary>
    /// The timer sits on the outer group and takes the whole look with it.
    /// </summary>
    static SceneObject Passing(float seconds, SceneObject look) => Group(look, new Auto_Destroy_Script { Auto_Destroy_Time = seconds });

    /// <summary>Holds an arrow out along its pivot's up, on an oval that keeps just inside the HUD.</summary>
    sealed class AtTheRim : Component
    {
        static readonly Vector2 Inset = new(64, 130);

        protected override void OnLateStep()
        {
            // Measured again at each late step, so the arrow follows a change of window size. It
            // needs a Canvas somewhere above it, with half its size larger than Inset both ways.
            var oval = Object.FindAbove<Canvas>()!.Size / 2 - Inset;
            // The distance from the centre to the oval along a unit direction is one over the
            // length of that direction divided by the radii. A canvas of 1280 by 720 gives radii
            // of 576 and 230: straight up the arrow sits at 230, sideways at 576, and halfway
            // between at about 302.
            Object.LocalPosition = Vector3.UnitY / (Object.Parent!.Up.AsVector2() / oval).Length();
        }
    }

    /// <summary>Puts a wound somewhere new each time, never over the crosshair.</summary>
    sealed class ToOneSide : Component
    {
        protected override void OnCreate()
        {
            var random = World.Random;
            // A wound is 400 wide, so at the nearest, 230 from the centre, an upright one still
            // begins 30 to the side.
            Object.LocalPosition = new Vector3(random.Between(230f, 400f) * (random.Chance(0.5f) ? 1 : -1), random.Spread(110), 0);
            Object.LocalAngles = new Vector3(0, 0, random.Spread(25));
        }
    }
}
