/*
 * Builds the street behind the title: fixed scenery, a dusk sky, a slowly settling camera and a
 * crowd of standing figures. Build calls the shared Scenery function and makes the sky, camera and
 * figures anew. Positions share one ground plan, with x across the street from its centre line and
 * z running from the camera down the street, so road, houses, wrecks and figures have to be moved
 * with regard to one another.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The title's backdrop: Main Street from behind the last barricade, against the setting sun.</summary>
static class TitleStreet
{
    /// <summary>
    /// Distance from the centre line to the house rows. Road does not use it but has to agree with
    /// it: its pavements are centred at 8.25 and 2.5 wide, so they end at 8.25 + 1.25 = 9.5.
    /// </summary>
    const float HalfWidth = 9.5f;

    static readonly Paint Tarmac = 0x4A444C;
    static readonly Color Backlit = Color.Hex(0x9A8C96);

    static readonly Func<SceneObject> Scenery = Site.Once(street =>
    {
        Road(street);
        Houses(street);
        Wreckage(street);
        // The two skyline ranges stop at -7 and start again at 7, which leaves the middle of the
        // view open.
        street.City(0x3A2A44, 210, 22, from: -30, to: -7);
        street.City(0x3A2A44, 210, 22, from: 7, to: 30);
    });

    public static SceneObject Build() => new("Street", Scenery(), Dusk(), Eye(), Horde());

    static SceneObject Dusk() => new("Dusk", new Atmosphere
    {
        SunBearing = 4,
        SunElevation = 11,
        SunColor = Color.Hex(0xFF9A50),
        SunIntensity = 2.4f,
        DiscPlace = new Vector2(0, 4.2f),
        DiscSize = 5.5f,
        Horizon = Color.Hex(0xE8843C),
        Zenith = Color.Hex(0x241C3C),
        CloudColor = Color.Hex(0x3A2440),
        CloudCover = 0.6f,
        SkyLight = Color.Hex(0x5A5080),
        GroundLight = Color.Hex(0x3A2A2C),
        FogStart = 12,
        FogEnd = 190,
        ShadowRadius = 45,
        Vignette = 0.55f,
    })
    { LocalPosition = new Vector3(0, 0, 25) };

    static SceneObject Eye()
    {
        var eye = new SceneObject("Camera", new Camera { FieldOfView = 44 }) { LocalAngles = new Vector3(-7.5f, 0, 0) };
        // The camera starts 0.6 behind its resting place and eases forward, fast at first: z is
        // -0.6 at time 0, about -0.22 at 5 and about -0.03 at 15, and it does not pass 0. The
        // callback moves the object that carries it, so eye must exist before the motion is added.
        return eye.With(new Motion(time => eye.LocalPosition = new Vector3(0, 1.25f, -0.6f * MathF.Exp(-time / 5))));
    }

    static SceneObject Horde() => new("Horde",
        Standing(Bosses.Butcher, 0.1f, 17.5f), Standing(Townsfolk.Townsman, -1.6f, 6.3f), Standing(Townsfolk.Waitress, 1.9f, 8.6f),
        Standing(Townsfolk.Shopper, -1.75f, 11.5f), Standing(Townsfolk.Clerk, 1.55f, 14), Standing(Mutants.Hurler, 4.1f, 13),
        Standing(Townsfolk.Clerk, -2.6f, 19), Standing(Townsfolk.Townsman, 2.9f, 24), Standing(Townsfolk.Shopper, -2.1f, 29));

    static SceneObject Standing(FigureDesign design, float x, float z)
    {
        var figure = new Figure(design);
        (figure.View.Rim, figure.View.Tint) = (0.7f, Backlit);
        figure.Object.LocalPosition = new Vector3(x, 0, z);
        figure.Object.Face(new Vector3(-x, 0, 0));
        // The phase is the fraction of z, which keeps figures from moving in step: 17.5 gives 0.5
        // and 6.3 gives about 0.3, while a whole number gives 0. Moving a figure along the street
        // can therefore also shift its idle movement.
        return figure.Object.With(new Animator(new MotionState(MotionSet.Standing, design.Motions.Idle)) { Phase = z % 1 });
    }

    static void Road(Spot street)
    {
        street.Land(0x40383E, 0x4A4046);
        street.At(0, 60).Paving(Tarmac, 14, 130);
        street.At(0, 25).Wear(Tarmac, 13, 44);
        street.At(0, 2).Line(Hazard, 90, gap: 3);
        // The paving is 14 wide, so it ends at 7 on either side, and a pavement 2.5 wide centred
        // at 8.25 fills the strip from 7 to 9.5 without a gap.
        foreach (int side in new[] { -1, 1 }) street.At(side * 8.25f, 50).Pavement(2.5f, 100);
    }

    static void Houses(Spot street)
    {
        // The first numbers of this row, 11, 10, 12, 12 and 14, come to 59, and so do those of the
        // row opposite. That is why this one is anchored at z 10 and the other, turned the
        // opposite way, at 10 + 59 = 69. Keep the sums and anchors in step when a house changes.
        street.At(-HalfWidth, 10, yaw: -90).Terrace(
            new(Brick, 11, 3) { Shop = "DINER" }, new(0x6A7078, 10, 2) { Shop = "TOOLS", Blade = "HOTEL", Accent = Lamplight },
            new(0x8A6A52, 12, 3), new(Brick, 12, 2), new(0x6A7078, 14, 3));
        street.At(HalfWidth, 69, yaw: 90).Terrace(
            new(Brick, 14, 2), new(0x8A6A52, 12, 3), new(0x6A7078, 12, 2),
            new(Brick, 10, 2) { Shop = "BOOKS", Accent = Lamplight },
            new(0x7A6A72, 11, 3) { Shop = "DRUGS", Blade = "BAR", Accent = Color.Hex(0x5AD8C8) });
        street.At(-17, 100).WaterTower(Rust, "ASHVANE");
        street.At(7.6f, 23).PowerLine(poles: 5, spacing: 16);
        street.At(-7.4f, 41, yaw: -90).StreetLamp(Sodium);
        street.At(14, 80).Smoke(9, Color.Hex(0x2A1C2A, 0.5f));
    }

    static void Wreckage(Spot street)
    {
        street.At(-5, 13, yaw: 58).BurningCar(lightsFigures: true);
        street.At(5.4f, 19, yaw: -30).PoliceCar();
        street.At(-5.2f, 38, yaw: 14).Bus(0xB8922C, "7");
        street.At(4.8f, 44, yaw: 160).Car(0x4A6A7A);
        // The sandbags and the hedgehog stand at z 5.2 and 5.6, between the camera and the nearest
        // figure at 6.3, so they read as the barricade.
        street.At(-3.1f, 5.2f, yaw: -14).Sandbags(2.6f, courses: 3);
        street.At(3.9f, 5.6f, yaw: 25).Hedgehog();
        street.At(5.2f, 10.5f).Brazier(lightsFigures: true);
        street.At(-6.5f, 24).Rubble(Brick);
    }
}
