/*
 * Holds the palette, the table from item index to gun, and the designs of the rifles, sniper
 * rifles, coil gun and launcher. Filling the table calls each design method once, but the drawing
 * code inside a design runs only when its mesh is built, and reads the paints then.
 * WeaponModels.Display looks a gun up here and turns to MountedModels for an index that is absent.
 * Body and feed share one space, with the barrel's axis at Bore, so neighbouring parts are given
 * overlapping ranges to hide their joins.
 */
using static Ashvane.Content.GunParts;

namespace Ashvane.Content;

/// <summary>Every hand-held gun by its item index. Finishes grow richer with the grade.</summary>
static partial class Armoury
{
    static readonly Paint Steel = Metal(0x666C76), Blued = Metal(0x4A5260), Pale = Metal(0xA8AEB6), Gold = Metal(0xE2B448), White = Metal(0xE0DED6);
    static readonly Paint Walnut = 0x70462C, Birch = 0x9C6E42, Polymer = 0x4A4E58, Sand = 0xB49C70, Drab = 0x6C7850, Navy = 0x46608A,
        Crimson = 0xB03830, Orange = 0xF2792B;
    static readonly Paint Ember = Finish.Lit(0xE85410), Lens = 0x58B0E0;

    /// <summary>
    /// A new gun needs an entry here to be found. Entries are set through the indexer, so a
    /// repeated key would silently replace the earlier gun instead of throwing; Rocket_Index must
    /// therefore stay apart from the literal keys.
    /// </summary>
    public static IReadOnlyDictionary<int, GunDesign> Guns { get; } = new Dictionary<int, GunDesign>
    {
        [1000] = Drifter(),
        [1001] = Wasp(),
        [1002] = Longacre(),
        [1003] = Doorman(),
        [1004] = Sentinel(),
        [1005] = Hornet(),
        [1006] = Millstone(),
        [1007] = Thresher(),
        [1008] = Kestrel(),
        [1009] = Nightjar(),
        [1010] = Anvil(),
        [1011] = Warden(),
        [1012] = Firefly(),
        [1013] = LastWord(),
        [1014] = Wildfire(),
        [1015] = Cinder(),
        [1016] = Ashmaker(),
        [1017] = Vanguard(),
        [1018] = Goldfinch(),
        [PLAYER_Script.Rocket_Index] = Launcher(),
    };

    /// <summary>
    /// Gives the metals a shared gloss of 0.6. The plain numbers in the palette become Paint by
    /// implicit conversion and don't pass through here.
    /// </summary>
    static Paint Metal(uint rgb) => new(Color.Hex(rgb), Gloss: 0.6f);

    static GunDesign Drifter() => new(Handling.Rifle, Muzzle: 0.6f, ForeGrip: 0.3f, m =>
    {
        m.Receiver(Steel, -0.07f, 0.21f, height: 0.07f);
        m.Handguard(Birch, 0.21f, 0.39f);
        // Rests on the barrel: the barrel's top is 0.045 + 0.011 = 0.056, and this tube's
        // underside is 0.064 - 0.008 = 0.056. The slab after it clasps both.
        m.Pipe(Blued, 0.38f, 0.47f, 0.008f, y: 0.064f);
        m.Slab(Blued, 0.385f, 0.4f, 0.004f, 0.073f, 0.05f);
        m.Barrel(Blued, 0.38f, 0.6f);
        m.IronSights(0.17f, 0.54f, top: 0.07f);
        m.Grip(Walnut);
        m.SolidStock(Birch, -0.07f);
        // A painted band round the handguard. It is 0.055 wide against 0.052 and passes it by 2 mm
        // above and below, so the paint shows on all four sides.
        m.Slab(Finish.Chalk, 0.235f, 0.26f, 0.003f, 0.071f, 0.055f);
    }, m => m.BoxMagazine(Blued, 0.095f, 0.18f, curve: 0.07f));

    static GunDesign Sentinel() => new(Handling.Rifle, 0.62f, 0.3f, m =>
    {
        m.Receiver(Blued, -0.06f, 0.19f);
        m.Handguard(Polymer, 0.19f, 0.44f);
        m.CarryHandle(Blued, -0.03f, 0.17f, 0.073f);
        m.Barrel(Steel, 0.43f, 0.62f);
        // The front sight rises from the bore to 0.125, about level with the carry handle's crest
        // at 0.073 + 0.05 = 0.123.
        m.Prism(Dark, 0.012f, 0.08f, 0.05f, 0.008f, 0.01f).At(0, Bore, 0.47f);
        m.Grip(Polymer);
        m.SolidStock(Polymer, -0.06f, 0.27f);
    }, m => m.BoxMagazine(Steel, 0.1f, 0.15f, curve: 0.02f));

    /// <summary>
    /// The magazine sits behind the grip, at z -0.16, so the moulded body reaches back to -0.3 and
    /// serves as the stock.
    /// </summary>
    static GunDesign Kestrel() => new(Handling.Rifle, 0.46f, 0.2f, m =>
    {
        m.Profile(Drab, [(-0.3f, 0.075f), (0.16f, 0.075f), (0.27f, 0.05f), (0.27f, 0), (-0.17f, -0.015f), (-0.22f, -0.07f),
            (-0.3f, -0.075f)], 0.054f, 0.012f);
        m.ButtPad(-0.3f, -0.075f, 0.075f, 0.054f);
        m.Inset(Blued, -0.18f, 0.08f, 0.05f, 0.054f);
        m.Rail(-0.1f, 0.17f);
        m.Marks(Dark, 0.12f, 4, 0.03f, 0.04f, 0.054f);
        m.Barrel(Steel, 0.26f, 0.46f, 0.012f);
        m.Scope(Lens, 0, 0.15f, 0.014f);
        m.Grip(Drab);
        // A hand-sized guard from the foot of the grip to z 0.12, where its end is buried in the
        // body's underside.
        m.Bar(Drab, new(0, -0.11f, -0.01f), new(0, 0, 0.12f), 0.018f, 0.01f);
    }, m => m.BoxMagazine(Sand, -0.16f, 0.15f, curve: 0.025f));

    static GunDesign Warden() => new(Handling.BattleRifle, 0.7f, 0.32f, m =>
    {
        m.Receiver(Sand, -0.08f, 0.23f, height: 0.085f, width: 0.052f);
        m.Handguard(Sand, 0.23f, 0.5f, Dark, width: 0.058f);
        m.Rail(0.24f, 0.49f, top: 0.068f);
        // The barrel stops 2 cm short of the Muzzle, inside the brake, which covers 0.62 to 0.704.
        m.Barrel(Blued, 0.49f, 0.68f, 0.013f);
        m.Brake(Steel, 0.7f, width: 0.036f);
        m.Scope(Orange, 0.02f, 0.13f, 0.018f, top: 0.085f);
        m.Grip(Polymer);
        m.TubeStock(Sand, -0.08f);
    }, m => m.BoxMagazine(Blued, 0.1f, 0.13f, depth: 0.08f));

    static GunDesign Vanguard() => new(Handling.BattleRifle, 0.62f, 0.3f, m =>
    {
        m.Profile(White, [(-0.08f, 0.08f), (0.4f, 0.08f), (0.54f, 0.06f), (0.5f, 0.005f), (0.22f, 0), (0.19f, -0.03f), (0.09f, -0.03f),
            (0.08f, -0.005f), (-0.08f, -0.005f)], 0.054f, 0.01f);
        m.Marks(Orange, 0.16f, 1, 0, 0.056f, 0.054f, length: 0.44f, height: 0.012f);
        m.Marks(Ember, 0.3f, 5, 0.036f, 0.028f, 0.054f);
        // A hollow stock drawn as one hooked outline: back along the top, down the butt, then
        // forward to z -0.05 at the foot of the grip, and home along the inner edge.
        m.Profile(White, [(-0.08f, 0.07f), (-0.33f, 0.06f), (-0.33f, -0.09f), (-0.05f, -0.11f), (-0.05f, -0.09f), (-0.29f, -0.05f),
            (-0.29f, 0.015f), (-0.08f, 0.02f)], 0.036f, 0.006f);
        m.Barrel(Blued, 0.5f, 0.62f, 0.014f);
        m.Inset(Blued, -0.07f, 0.1f, 0.042f, 0.054f);
        m.Slab(Dark, -0.345f, -0.325f, -0.092f, 0.062f, 0.042f);
        m.Rail(-0.06f, 0.38f, top: 0.08f);
        m.DotSight(Orange, 0.07f);
        m.Grip(Polymer);
    }, m => m.BoxMagazine(Orange, 0.11f, 0.17f, curve: 0.035f));

    /// <summary>
    /// There is no Grip call, since the walnut outline dips to -0.07 behind the origin to form one.
    /// With Cycle set to Sounds.Bolt the fire clip tilts the whole gun, but no part of it moves by
    /// itself.
    /// </summary>
    static GunDesign Longacre() => new(Handling.Sniper, 0.78f, 0.28f, m =>
    {
        m.Profile(Walnut, [(-0.05f, 0.04f), (0.46f, 0.04f), (0.47f, 0.012f), (0.1f, -0.015f), (0.02f, -0.015f), (-0.02f, -0.07f),
            (-0.07f, -0.05f)], 0.044f, 0.01f);
        m.SolidStock(Walnut, -0.05f, 0.28f);
        m.Pipe(Steel, -0.02f, 0.17f, 0.019f);
        m.Barrel(Blued, 0.16f, 0.78f, 0.01f);
        m.Rod(Pale, new(0, 0.05f, 0.01f), new(0.055f, 0.02f, 0), 0.005f, 0.01f);
        m.Scope(Lens, -0.03f, 0.27f, top: 0.06f);
    }, m => m.BoxMagazine(Blued, 0.08f, 0.04f))
    { Cycle = Sounds.Bolt };

    static GunDesign Nightjar() => new(Handling.Sniper, 0.84f, 0.32f, m =>
    {
        m.Receiver(Blued, -0.07f, 0.22f);
        m.Handguard(Navy, 0.22f, 0.5f, Dark);
        m.Pipe(Steel, 0.49f, 0.66f, 0.011f);
        // Starts 2 cm before the thinner pipe ends, so the two overlap, and ends at the Muzzle.
        m.Pipe(Polymer, 0.64f, 0.84f, 0.022f);
        m.Scope(0x70F0B0, -0.04f, 0.28f, 0.018f);
        m.Grip(Navy);
        m.TubeStock(Navy, -0.07f);
        // A cheek rest, sunk 2 mm into the tube stock, whose top is at 0.062.
        m.Slab(Polymer, -0.28f, -0.17f, 0.06f, 0.085f, 0.04f);
    }, m => m.BoxMagazine(Steel, 0.1f, 0.1f, depth: 0.075f));

    static GunDesign LastWord() => new(Handling.Sniper, 0.98f, 0.33f, m =>
    {
        m.Receiver(Pale, -0.12f, 0.26f, height: 0.09f, width: 0.06f);
        m.Handguard(Pale, 0.26f, 0.58f, Orange, width: 0.064f);
        m.Pipe(Blued, 0.57f, 0.92f, 0.017f);
        m.Brake(Pale, 0.98f, width: 0.08f);
        m.Scope(Orange, -0.05f, 0.33f, 0.022f, top: 0.09f);
        m.Bipod(0.54f);
        m.Grip(Polymer);
        m.SolidStock(Polymer, -0.12f);
    }, m => m.BoxMagazine(Blued, 0.1f, 0.11f, depth: 0.12f));

    static GunDesign Cinder() => new(Handling.Coil, 0.6f, 0.24f, m =>
    {
        m.Profile(Crimson.Glossy(), [(-0.28f, 0.06f), (-0.05f, 0.105f), (0.2f, 0.105f), (0.27f, 0.06f), (0.27f, 0), (-0.1f, -0.005f),
            (-0.28f, -0.08f)], 0.066f, 0.014f);
        m.Marks(Ember, -0.02f, 6, 0.034f, 0.06f, 0.066f, height: 0.03f);
        m.Inset(Blued, -0.09f, 0.26f, 0.034f, 0.066f);
        m.ButtPad(-0.28f, -0.08f, 0.062f, 0.066f);
        m.Block(Dark, 0.036f, 0.014f, 0.012f).At(0, 0.103f, -0.03f).Repeat(9, z: 0.026f);
        m.Pipe(Ember, 0.26f, 0.56f, 0.016f);
        m.Torus(Brass, 0.034f, 0.011f, sides: 8, tubeSides: 4).AlongZ().At(0, Bore, 0.3f).Repeat(5, z: 0.05f);
        // The fin is drawn with the barrel's axis at height 0. The first turn stands that axis
        // upright so that Around can space three copies about it, the second lays it down again,
        // and only then does At raise it to Bore. The fins start 0.044 from the axis and the rings
        // reach 0.034 + 0.011 = 0.045, so they meet.
        m.Group(() => m.Profile(Blued, [(0.25f, 0.044f), (0.25f, 0.06f), (0.54f, 0.06f), (0.63f, 0.028f), (0.53f, 0.044f)], 0.016f))
            .Turn(-90, 0, 0).Around(3).Turn(90, 0, 0).At(0, Bore, 0);
        m.Grip(Polymer);
    }, m => m.Drum(Ember, Blued, 0.04f, 0.07f).At(0, -0.04f, 0.14f));

    static GunDesign Launcher() => new(Handling.Rocket, 0.5f, 0.22f, m =>
    {
        // Pairs are radius and distance from the rear end at -0.44: a mouth of 0.07 narrows to
        // 0.04 by z -0.3, then flares to 0.05 at z 0.46.
        m.Lathe(Drab, [(0.07f, 0), (0.04f, 0.14f), (0.04f, 0.86f), (0.05f, 0.9f)], sides: 10).AlongZ().At(0, Bore, -0.44f);
        m.Pipe(Walnut, -0.16f, 0.1f, 0.049f);
        // The first band, from -0.165, and the last, ending at 0.105, cover the two ends of the
        // walnut sleeve.
        m.Pipe(Steel, -0.165f, -0.15f, 0.052f).Repeat(4, z: 0.085f);
        m.Slab(Blued, 0.12f, 0.2f, 0.01f, 0.075f, 0.092f);
        m.Marks(Ember, 0.14f, 3, 0.02f, 0.05f, 0.092f, length: 0.008f, height: 0.008f);
        m.Rail(0.2f, 0.32f, top: 0.083f);
        m.Pipe(Dark, 0.43f, 0.465f, 0.054f);
        m.Pipe(Finish.Hazard, 0.33f, 0.36f, 0.043f);
        m.DotSight(Crimson, 0.16f, top: 0.084f);
        m.Grip(Polymer);
    }, m => m.Lathe(Crimson, [(0.025f, 0), (0.028f, 0.06f), (0.062f, 0.14f), (0.062f, 0.19f), (0.012f, 0.33f)], sides: 10).AlongZ()
        .At(0, Bore, 0.44f));
}
