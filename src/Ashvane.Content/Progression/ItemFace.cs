using static Ashvane.Content.Kit;

namespace Ashvane.Content;

/// <summary>The parts that show a weapon: its picture in the light of its grade, its name and its stars.</summary>
sealed class ItemFace
{
    const int GradeCount = 5;

    public readonly Picture Picture, Light;
    public readonly Label Name;
    public readonly SceneObject[] Grades;
    public readonly SceneObject Portrait, NameTag, Stars;

    public ItemFace(float nameSize = 20, float starSize = 16)
    {
        Portrait = Group(Group(Image(Skins.Glow).Bind(out Light)).Faded(0.38f).Margin(-8), StoreKit.Fitted(null).Bind(out Picture));
        NameTag = Heading().FontSize(nameSize).Bind(out Name);
        Stars = GradeStars(out Grades, starSize);
    }

    /// <summary>A row of stars for each grade, of which the panel shows one.</summary>
    public static SceneObject GradeStars(out SceneObject[] grades, float size) =>
        Row(grades = Each(GradeCount, grade => Row(Each(grade + 1, _ => Icon(Icons.Star, size))).Gap(0).Hug().Hidden())).Hug();

    /// <summary>A card for a slot that holds the weapon.</summary>
    public SceneObject InSlot(Words slot) => Card(
        Portrait.Margin(12, 24, 12, 26),
        Row(Caption(slot), Spacer(), Stars).Padding(10, 0).Dock(Anchor.Top, 28),
        NameTag.Dock(Anchor.Bottom, Name.Size + 12).Margin(8, 0));
}
