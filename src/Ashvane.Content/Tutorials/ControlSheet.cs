/*
 * Draws a sheet of cards that pair each mouse action or key with its text. The three mouse
 * pictures are painted by one method and differ in the part that is lit. The key names are
 * literals, so a changed key binding must be changed here too.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.Shape;
using static Ashvane.Game.Texts.Tutorial;

namespace Ashvane.Content;

/// <summary>The mouse and the keys of a battle, at a glance.</summary>
static class ControlSheet
{
    static readonly Sprite Moving = Mouse(() => "M0 32L10 24V40Z M64 32L54 24V40Z");
    /// <summary>
    /// The body spans x 15 to 49, so the overlap lights x 15 to 31 above y 28. The right button
    /// starts at 33, which leaves the dividing line at 32 free.
    /// </summary>
    static readonly Sprite LeftButton = Mouse(() => Body & Block(0, 0, 31, 28));
    static readonly Sprite RightButton = Mouse(() => Body & Block(33, 0, 31, 28));

    static Shape Body => Block(15, 5, 34, 54, round: 16);

    public static SceneObject Build() => Column(
        Grid(3, Box.Auto, 136, MouseCard(Moving, Aim), MouseCard(LeftButton, Fire), MouseCard(RightButton, Zoom)),
        Grid(3, Box.Auto, 52,
            KeyCard("R", Reload), KeyCard("Q", Swap), KeyCard("G", Grenade),
            KeyCard("1", Heal), KeyCard("2", Slow), KeyCard("Esc", Pause)));

    static SceneObject MouseCard(Sprite mouse, int action) =>
        Card(Glow(Palette.Ember, 0.2f), Icon(mouse, 76).At(Anchor.Top, 0, -12), Heading(action).Dock(Anchor.Bottom, 48));

    static SceneObject KeyCard(string key, int action) =>
        Well(Row(KeyCap(key).Hug(32, 32), Paragraph(action).Align(Anchor.Left).Grow()).Gap(12).Padding(12, 0));

    /// <summary>
    /// The highlight is filled before the strokes, so that the outline and the dividing lines stay
    /// visible over it.
    /// </summary>
    static Sprite Mouse(Func<Shape> highlight) => Painter.Illustration(p => p
        .Fill(Body, Ink.Down(0x4A5160, 0x2A2E38))
        .Fill(highlight(), Palette.Ember)
        .Stroke(Body, Palette.Bone, 2)
        .Stroke("M32 5V29M15 29H49", Palette.Bone, 2)
        .Fill(Block(29, 12, 6, 11, round: 3), Palette.Bone));
}
