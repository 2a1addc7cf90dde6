/*
 * Builds the submachine guns, shotguns and machine guns as GunDesign values, which the Guns table
 * creates once each. A design holds two delegates, one for the body and one for the part the left
 * hand works, and GunDesign turns them into separate meshes and a joined one. Both draw in the
 * same gun space, so a feed must be placed to meet its body. Muzzle and ForeGrip are plain numbers
 * that nothing derives from the parts: when a barrel's end moves, the Muzzle must be changed with
 * it.
 */
using static Ashvane.Content.GunParts;

namespace Ashvane.Content;

// Submachine guns, shotguns and machine guns.
static partial class Armoury
{
    static GunDesign Wasp() => new(Handling.Smg, 0.38f, 0.22f, m =>
    {
        m.Pipe(Steel, -0.08f, 0.3f, 0.026f, y: 0.04f);
        m.Slab(Blued, -0.05f, 0.17f, -0.012f, 0.03f, 0.042f);
        m.Marks(Dark, 0.19f, 4, 0.026f, 0.042f, 0.048f, length: 0.013f, height: 0.013f);
        m.Pipe(Finish.Hazard, 0.13f, 0.15f, 0.0275f, y: 0.04f).Repeat(2, z: -0.04f);
        m.Barrel(Blued, 0.29f, 0.38f);
        m.IronSights(-0.05f, 0.28f, top: 0.063f);
        m.Grip(Walnut);
        m.WireStock(Steel, -0.07f);
    }, m => m.BoxMagazine(Blued, 0.115f, 0.2f, depth: 0.034f));

    static GunDesign Hornet() => new(Handling.Smg, 0.52f, 0.23f, m =>
    {
        m.Receiver(Blued, -0.07f, 0.17f, height: 0.07f);
        m.Handguard(Drab, 0.17f, 0.29f);
        m.Pipe(Polymer, 0.28f, 0.52f, 0.024f);
        // Two bands, starting at 0.3 and 0.3 + 0.19 = 0.49, stand 2 mm proud of the polymer tube
        // and stay inside its 0.28 to 0.52.
        m.Pipe(Steel, 0.3f, 0.31f, 0.026f).Repeat(2, z: 0.19f);
        m.DotSight(Crimson, 0.03f, top: 0.07f);
        m.Grip(Drab);
        m.WireStock(Blued, -0.07f);
    }, m => m.BoxMagazine(Steel, 0.1f, 0.17f, depth: 0.036f, curve: 0.05f));

    static GunDesign Firefly() => new(Handling.Smg, 0.31f, 0.14f, m =>
    {
        // The outline is (z, height) pairs. Its front lobe, from z 0.11 to 0.17, is what the left
        // hand holds, hence the ForeGrip of 0.14.
        m.Profile(Pale, [(-0.25f, 0.065f), (0.23f, 0.065f), (0.24f, 0), (0.17f, -0.085f), (0.11f, -0.085f), (0.09f, -0.005f),
            (-0.1f, -0.005f), (-0.12f, -0.09f), (-0.25f, -0.09f)], 0.056f, 0.014f);
        m.Marks(Ember, -0.2f, 3, 0.026f, 0, 0.056f, length: 0.012f, height: 0.06f);
        m.Inset(Blued, -0.1f, 0.1f, 0.04f, 0.056f);
        m.Slab(Dark, -0.266f, -0.244f, -0.09f, 0.065f, 0.056f);
        m.CarryHandle(Polymer, 0.09f, 0.235f, 0.066f);
        m.Barrel(Blued, 0.23f, 0.31f);
        m.Grip(Polymer);
        // Runs from the foot of the grip back into the rear lobe, closing the loop behind the
        // hand.
        m.Bar(Pale, new(0, -0.1f, -0.03f), new(0, -0.08f, -0.14f), 0.03f, 0.02f);
    }, m =>
    {
        // This magazine lies on top: it starts at 0.064, 1 mm below the body's top of 0.065, so no
        // gap shows.
        m.Slab(Orange.Shade(0.8f).Glowing(0.25f), -0.11f, 0.17f, 0.064f, 0.09f, 0.046f);
        m.Slab(Polymer, -0.114f, -0.098f, 0.063f, 0.093f, 0.051f).Repeat(5, z: 0.05f);
    });

    /// <summary>
    /// The drum's axis runs across the gun, so the quarter turn about the upright axis points it
    /// along the barrel. The turn comes before the move, while the drum is still centred on the
    /// origin.
    /// </summary>
    static GunDesign Goldfinch() => new(Handling.Smg, 0.48f, 0.27f, m =>
    {
        m.Receiver(Gold, -0.08f, 0.2f, height: 0.07f);
        m.Pipe(Gold.Shade(0.85f), 0.21f, 0.218f, 0.021f).Repeat(9, z: 0.017f);
        m.Barrel(Gold, 0.19f, 0.48f, 0.012f);
        m.Slab(Walnut, 0.21f, 0.35f, -0.008f, 0.026f, 0.042f);
        m.IronSights(-0.05f, 0.45f, top: 0.07f);
        m.Grip(Walnut);
        m.SolidStock(Walnut, -0.08f, 0.23f);
    }, m => m.Drum(Gold, Dark, 0.075f, 0.045f).Turn(0, 90, 0).At(0, -0.06f, 0.135f));

    /// <summary>
    /// The feed here is the pump. Because Cycle is Sounds.Pump, GunMotions slides it with the left
    /// arm after a shot and leaves it on the gun in a reload. The 0.075 stroke brings its rear from
    /// 0.25 to 0.175, just meeting the receiver's front at 0.18.
    /// </summary>
    static GunDesign Doorman() => new(Handling.Shotgun, 0.64f, 0.33f, m =>
    {
        m.Receiver(Steel, -0.04f, 0.18f, height: 0.066f);
        m.Pipe(Blued, 0.17f, 0.64f, 0.015f);
        m.Pipe(Steel, 0.17f, 0.57f, 0.013f, y: 0.014f);
        m.Sphere(Brass, 0.006f, sides: 4).At(0, 0.064f, 0.62f);
        m.Cylinder(Crimson, 0.009f, 0.05f, sides: 6).Top(Brass).At(-0.032f, 0.005f, 0.02f).Repeat(4, z: 0.021f);
        m.Grip(Walnut);
        m.SolidStock(Walnut, -0.04f, 0.27f);
    }, m => m.Handguard(Walnut, 0.25f, 0.42f))
    { Cycle = Sounds.Pump };

    static GunDesign Thresher() => new(Handling.Shotgun, 0.56f, 0.32f, m =>
    {
        m.Receiver(Blued, -0.08f, 0.23f, height: 0.09f, width: 0.056f);
        m.Handguard(Orange.Shade(0.85f), 0.23f, 0.44f, Dark, width: 0.062f);
        // The pipe can stop at 0.52, short of the muzzle, because the brake covers 0.48 to 0.564.
        m.Pipe(Steel, 0.43f, 0.52f, 0.018f);
        m.Brake(Steel, 0.56f);
        m.Rail(-0.05f, 0.22f, top: 0.09f);
        m.IronSights(-0.06f, 0.42f, top: 0.096f);
        m.Grip(Polymer);
        m.TubeStock(Orange.Shade(0.85f), -0.08f);
    }, m => m.BoxMagazine(Polymer, 0.1f, 0.19f, depth: 0.09f, curve: 0.05f));

    static GunDesign Wildfire() => new(Handling.Shotgun, 0.58f, 0.33f, m =>
    {
        m.Profile(Crimson.Glossy(), [(-0.32f, 0.085f), (0.42f, 0.085f), (0.48f, 0.05f), (0.45f, -0.005f), (-0.12f, -0.005f),
            (-0.32f, -0.07f)], 0.06f, 0.012f);
        m.Marks(Ember, 0.24f, 5, 0.04f, 0.048f, 0.06f, length: 0.024f, height: 0.018f);
        m.Marks(Gold, -0.06f, 1, 0, 0.062f, 0.06f, length: 0.46f, height: 0.008f);
        m.Inset(Blued, -0.1f, 0.21f, 0.046f, 0.06f);
        m.ButtPad(-0.32f, -0.07f, 0.085f, 0.06f);
        m.Rail(0.22f, 0.42f, top: 0.085f);
        // Twin barrels at heights 0.058 and 0.024: the 0.034 between them is twice the radius, so
        // they just touch.
        m.Pipe(Pale, 0.44f, 0.58f, 0.017f, y: 0.058f).Repeat(2, y: -0.034f);
        m.CarryHandle(Blued, -0.04f, 0.2f, 0.084f);
        m.Grip(Polymer);
    }, m => m.Drum(Blued, Ember, 0.085f, 0.08f).At(0, -0.08f, 0.17f));

    static GunDesign Millstone() => new(Handling.MachineGun, 0.76f, 0.33f, m =>
    {
        m.Receiver(Steel, -0.08f, 0.24f);
        m.Pipe(Blued, 0.23f, 0.6f, 0.027f);
        m.Marks(Dark, 0.28f, 7, 0.044f, Bore, 0.05f, length: 0.028f);
        // The flare opens from radius 0.012 to 0.026 and ends at 0.59 + 0.17 = 0.76, the Muzzle.
        m.Lathe(Steel, [(0.012f, 0), (0.012f, 0.09f), (0.026f, 0.17f)]).AlongZ().At(0, Bore, 0.59f);
        m.Bipod(0.56f);
        m.Grip(Walnut);
        m.SolidStock(Walnut, -0.08f);
    }, m => m.Drum(Drab, Steel, 0.11f, 0.03f).Turn(0, 0, 90).At(0, 0.092f, 0.14f));

    static GunDesign Anvil() => new(Handling.MachineGun, 0.78f, 0.33f, m =>
    {
        m.Receiver(Blued, -0.1f, 0.25f, height: 0.095f, width: 0.064f);
        m.Slab(Sand, -0.04f, 0.19f, 0.09f, 0.11f, 0.056f);
        m.Handguard(Sand, 0.25f, 0.47f, Dark, width: 0.066f);
        m.Barrel(Steel, 0.46f, 0.78f, 0.014f);
        m.Pipe(Blued, 0.46f, 0.64f, 0.009f, y: 0.015f);
        m.CarryHandle(Polymer, 0.26f, 0.42f, 0.068f);
        m.Bipod(0.62f);
        m.Grip(Polymer);
        m.SolidStock(Sand, -0.1f);
    }, m =>
    {
        m.Slab(Drab, 0.085f, 0.21f, -0.14f, -0.015f, 0.12f);
        // Hangs a belt down the left side. Round 0 is at x -0.04, height 0.07; round 4 bulges out
        // to about -0.068; round 6 ends at height -0.014, just above the box's top at -0.015. The
        // pipe's y is 0 because At adds the height, and the default would raise the belt by Bore.
        for (int round = 0; round < 7; round++) m.Pipe(Brass, 0.115f, 0.18f, 0.0065f, y: 0)
            .At(-0.04f - 0.028f * MathF.Sin(round * 0.42f), 0.07f - round * 0.014f, 0);
    });

    static GunDesign Ashmaker() => new(Handling.MachineGun, 0.8f, 0.34f, m =>
    {
        m.Receiver(Blued, -0.1f, 0.26f, height: 0.1f, width: 0.066f);
        m.Profile(Polymer.Glossy(), [(0.25f, 0.1f), (0.52f, 0.1f), (0.68f, 0.06f), (0.62f, 0), (0.25f, -0.005f)], 0.07f, 0.012f);
        m.Marks(Ember, 0.3f, 7, 0.042f, 0.05f, 0.07f, length: 0.016f, height: 0.04f);
        // Each fin is 0.06 long, the same as the spacing, so the four join into one saw-toothed
        // crest from 0.27 to 0.51.
        m.Profile(Gold, [(0, 0), (0.01f, 0.028f), (0.06f, 0)], 0.012f).At(0, 0.1f, 0.27f).Repeat(4, z: 0.06f);
        m.Pipe(Steel, 0.62f, 0.74f, 0.016f);
        m.Brake(Gold, 0.8f, width: 0.055f);
        m.DotSight(Ember, 0.04f, top: 0.1f);
        m.Grip(Polymer);
        m.TubeStock(Crimson, -0.1f);
    }, m => m.Drum(Blued, Ember, 0.058f, 0.08f).Turn(0, 90, 0).At(0.06f, -0.055f, 0.16f).Mirror());
}
