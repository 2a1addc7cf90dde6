/*
 * Builds the scrolling strip of stage markers, each joined to the one before by a dotted trail.
 * Build makes the stops in order, collects their scripts by stage index and puts the stops in one
 * group. Every stop contains all of its looks at once, such as open, next, chosen and locked, and
 * its STAGE_SELECT_LIST_Script receives the objects to switch between. KindIcons also serves the
 * briefing beside the route.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.Shape;

namespace Ashvane.Content;

/// <summary>An area's stages as markers along a winding trail.</summary>
static class StageRoute
{
    const float Pitch = 108, EndRoom = 96, MarkerSize = 76, BossSize = 104, DotPitch = 13;

    /// <summary>
    /// Offsets from the strip's middle line, one per stop. There must be at least as many as
    /// StagesPerArea, or Stop fails on the index.
    /// </summary>
    static readonly float[] Heights = [-56, 24, -36, -92, 0, 48, -40, -88, -8, 44, -20, -84, -40, 12];

    static readonly Sprite Plaque = Hexagon(Ink.Down(0x454C5A, 0x1B1E25), Ink.Down(0xD9D2C0, 0x6B6A66));
    static readonly Sprite NextPlaque = Hexagon(Ink.Down(0xFA9440, 0xBE430E), Ink.Down(0xFFE2BF, 0xF2792B));
    static readonly Sprite LockedPlaque = Hexagon(Ink.Down(0x20232B, 0x101216), Ink.Down(0x565C69, 0x2A2E37));
    static readonly Sprite Waymark =
        Painter.Illustration(p => p.Fill(Circle(32, 32, 31), Ink.Black(0.55f)).Fill(Circle(32, 32, 21), Color.White));
    static readonly Sprite Halo =
        Painter.Illustration(p => p.Blur(Line(Outline(26), 3), Palette.Ember, 2).Stroke(Outline(26), 0xFFE9C9, 1.4f));

    /// <summary>
    /// The width leaves EndRoom outside the centres of the first and last stops; 14 stops would
    /// take 192 + 108 * 13 = 1596.
    /// </summary>
    public static SceneObject Build(out STAGE_SELECT_LIST_Script[] stages)
    {
        var stops = Each(ALLDATA.StagesPerArea, Stop);
        stages = [.. stops.Select(stop => stop.Get<STAGE_SELECT_LIST_Script>())];

        // Each trail runs back from its own stop, so the earlier stops are drawn last.
        return Group(stops.Reverse()).Width(2 * EndRoom + Pitch * (stops.Length - 1));
    }

    /// <summary>The symbol of each kind of stage, of which the panel shows one.</summary>
    public static SceneObject[] KindIcons(float size) =>
        Each((int)STAGE_MODE.DEFENSE_MODE, mode => Icon(Icons.For((STAGE_MODE)mode), size).Hidden());

    /// <summary>
    /// Three points with equal outer and inner radii give six corners at one distance, which is a
    /// hexagon.
    /// </summary>
    static Shape Outline(float radius) => Star(32, 32, radius, radius, points: 3);

    /// <summary>
    /// Painted from the outside in: a shadow, the rim, a dark line and the face. Each layer is
    /// smaller than the last, and the difference in radius is the visible edge, 2.4 for the rim and
    /// 1 for the line.
    /// </summary>
    static Sprite Hexagon(Ink face, Ink rim) => Painter.Illustration(p => p
        .Blur(Outline(28).Move(0, 1.5f), Ink.Black(0.7f), 1.4f).Fill(Outline(29), rim).Fill(Outline(26.6f), 0x0A0B0E)
            .Fill(Outline(25.6f), face));

    static SceneObject Stop(int index)
    {
        // The last stop of an area is its boss; it is larger, glows and shows a boss symbol when
        // locked.
        bool isBoss = index == ALLDATA.StagesPerArea - 1;
        float size = isBoss ? BossSize : MarkerSize;
        var (lit, kinds) = (new SceneObject[ALLDATA.MissionsPerStage], KindIcons(size * 0.32f));
        var slots = Each(lit.Length, star => StarSlot(out lit[star], 24).Margin(0, star == 1 ? 10 : 0, 0, 0));
        // The halo and pin come first and so lie under the plaque. The next plaque covers the
        // plain one whenever it is shown.
        var marker = Group(
            Group(Glow(Palette.Ember, 0.7f).Size(size * 2), Icon(Halo, size * 1.36f), Pin()).PopsIn(from: 1.3f).Bind(out SceneObject chosen),
            Icon(Plaque, size),
            Icon(NextPlaque, size).Bind(out SceneObject next),
            Group(kinds).At(Anchor.Centre, 0, size * 0.16f),
            Row(slots).Gap(0).At(Anchor.Bottom, 0, -26)).AsButton("Stage_List_" + index, Sounds.Tab, light: 0).Bind(out Button_Script button);
        var padlock = Icon(isBoss ? Icons.Boss : Icons.Lock, size * 0.3f).Colored(isBoss ? Palette.Blood : Palette.Muted);
        var locked = Group(Icon(LockedPlaque, size), padlock.At(Anchor.Centre, 0, size * 0.16f))
            .AsButton("Lock_Img", Sounds.Denied, light: 0);

        // Both trails have the same dots, so the larger gold ones cover the pale ones when shown.
        // Half the size is taken off the position to put the centre at EndRoom + index * Pitch for
        // small and large markers alike.
        return Group(
            isBoss ? Glow(Palette.Blood, 0.7f).Size(size * 2.2f).Blinking(period: 2.4f) : null,
            Trail(index, Palette.Bone.WithAlpha(0.45f), 8),
            Trail(index, Palette.Gold, 10).Bind(out SceneObject trail),
            marker,
            locked,
            Number().FontSize(size * 0.27f).Edged().Bind(out Label number).Size(size * 0.6f, size * 0.36f)
                .At(Anchor.Centre, 0, -size * 0.16f),
            new STAGE_SELECT_LIST_Script
            {
                List_Button_Script = button,
                Stage_Num_Text = number,
                Select_Img_OJ = chosen,
                Lock_UI_OJ = locked,
                Next_Stage_Img_OJ = next,
                BG_Star_Img_OJ = slots,
                Star_Img_OJ = lit,
                Mode_Icon_OJ = kinds,
                Trail_OJ = trail,
            }).Size(size).At(Anchor.Left, EndRoom + index * Pitch - size / 2, Heights[index]);
    }

    static SceneObject Pin()
    {
        // The motion overwrites the icon's own position, so the place above the marker is set on
        // the group around it.
        var pin = Icon(Icons.Pointer, 32).Turned(-90).At(Anchor.Centre);
        return Group(pin, new Motion(time => pin.LocalPosition = Vector3.UnitY * 4 * MathF.Sin(time * 5))).Size(32).At(Anchor.Top, 0, 48);
    }

    static SceneObject Trail(int stop, Color color, float dotSize)
    {
        // The way back to the previous stop, as seen from this one. The first stop has none, so
        // its trail runs off to the strip's edge.
        var back = stop == 0 ? new Vector2(-EndRoom, -8) : new Vector2(-Pitch, Heights[stop - 1] - Heights[stop]);
        // Rounded down: from stop 1 back to stop 0 is (-108, -80), about 134 long, which gives 10
        // dots.
        int dots = (int)(back.Length() / DotPitch);
        return Group(Each(dots, dot =>
        {
            // Runs from 0 to just short of 1, so no dot lands on the previous stop's centre. The
            // cosine makes the trail level at both ends and steepest midway; at 0.5 it has covered
            // half the height.
            float share = (float)dot / dots;
            return Icon(Waymark, dotSize).Colored(color).At(Anchor.Centre, back.X * share, back.Y * (1 - MathF.Cos(share * MathF.PI)) / 2);
        }));
    }
}
