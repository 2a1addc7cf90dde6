namespace Ashvane.Content;

/// <summary>A weapon of defense mode. Metres; the barrels' axis is Z, and the origin is the pivot on top of the stand.</summary>
/// <param name="Muzzle">How far forward the barrels end.</param>
/// <param name="Barrels">The part that spins or recoils.</param>
sealed record MountedDesign(float Muzzle, Action<MeshBuilder> Body, Action<MeshBuilder> Barrels, Action<MeshBuilder> Stand)
{
    public Lazy<Mesh> BodyMesh { get; } = GunDesign.Finished(Body);
    public Lazy<Mesh> BarrelsMesh { get; } = GunDesign.Finished(Barrels);
    public Lazy<Mesh> StandMesh { get; } = GunDesign.Finished(Stand);
    public Lazy<Mesh> Whole { get; } = GunDesign.Finished(Body + Barrels + Stand);
}

/// <summary>The models of the mounted guns and the turrets.</summary>
static partial class MountedModels
{
    static readonly Paint Steel = Metal(0x7A818C), Bright = Metal(0xA6ACB5), Iron = Metal(0x555A64), Dark = GunParts.Dark;
    static readonly Paint Olive = 0x6A7848, Sand = 0xB09A70, Navy = 0x4A6C96, Ember = 0xD8682A, Bone = Metal(0xC6C2B8), Crimson = Metal(0xAE2E28);
    static readonly Paint Plasma = new Paint(Blasts.PlasmaColor).Glowing(0.55f);

    public static readonly IReadOnlyDictionary<int, MountedDesign> All = new Dictionary<int, MountedDesign>
    {
        [3000] = new(0.86f, FieldGun, FieldBarrels, m => Pintle(m, Olive)),
        [3001] = new(0.92f, DoorGun, DoorBarrels, m => Pintle(m, Navy)),
        [3002] = new(0.96f, ShieldGun, ShieldBarrels, m => Pintle(m, Ember)),
        [RotaryGuns.PlasmaGun] = new(0.94f, PlasmaGun, PlasmaBarrels, m => Pintle(m, Crimson)),
        [3100] = new(0.72f, Watchdog, m => Cannon(m, 0.72f, 0.024f), m => Tripod(m, Olive, 0.022f)),
        [3101] = new(0.78f, Mastiff, m => Cannon(m, 0.78f, 0.03f).At(0.085f, 0, 0).Mirror(), m => ArmouredTripod(m, Sand, Ember)),
        [3102] = new(0.84f, Cerberus, CerberusBarrels, m => ArmouredTripod(m, Crimson, Bone)),
    };

    public static Mesh Display(int index) => All[index].Whole.Value;

    static Paint Metal(uint rgb) => new Paint(Color.Hex(rgb)).Glossy(0.5f);

    /// <summary>A bevelled drum round the barrels' axis, between two lengths.</summary>
    static Piece Collar(this MeshBuilder m, Paint paint, float from, float to, float radius, int sides = 12) =>
        m.Cylinder(paint, radius, to - from, sides, bevel: 0.005f).AlongZ().At(0, 0, from);

    /// <summary>Makes it so many in all, evenly round the barrels' axis.</summary>
    static Piece RoundAxis(this Piece piece, int count) => piece.Turn(-90, 0, 0).Around(count).AlongZ();

    static Piece AmmoCan(this MeshBuilder m, Paint paint, Paint stripe) => m.Group(() =>
    {
        m.Box(paint, 0.11f, 0.15f, 0.22f, bevel: 0.008f);
        m.Box(paint.Shade(0.8f), 0.12f, 0.025f, 0.23f, bevel: 0.005f).At(0, 0.07f, 0);
        m.Box(stripe, 0.113f, 0.022f, 0.15f);
        m.Box(Bright, 0.03f, 0.05f, 0.236f).At(0, 0.04f, 0);
    });

    /// <summary>Cartridges that arch from a can up to the gun's flank.</summary>
    static Piece Belt(this MeshBuilder m, Vector3 from, Vector3 to) => m.Group(() =>
    {
        const int Rounds = 10;
        for (int i = 0; i <= Rounds; i++)
        {
            float share = (float)i / Rounds;
            var place = Vector3.Lerp(from, to, share) + Vector3.UnitY * (0.05f * MathF.Sin(share * MathF.PI));
            m.Lathe(GunParts.Brass, [(0.008f, -0.04f), (0.008f, 0.02f), (0.002f, 0.05f)], sides: 5).AlongZ().At(place);
            m.Box(Dark, 0.018f, 0.018f, 0.014f).At(place);
        }
    });
}
