using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The lobby's backdrop: a garage with its door rolled up on the dusk. The character stands at the origin.</summary>
static class Hideout
{
    const float BackWall = 4, DoorHalfWidth = 1.55f, DoorHeight = 2.5f, RoomHalfWidth = 7.5f, RoomHeight = 4.2f;

    static readonly Paint Floor = 0x6E6A68;

    static readonly Func<SceneObject> Scenery = Site.Once(garage =>
    {
        Shell(garage);
        Door(garage.At(0, BackWall));
        Outside(garage.At(0, BackWall));
        Furnish(garage);
        Illuminate(garage);
    });

    public static SceneObject Build() => new("Hideout", Scenery(), Dusk());

    static SceneObject Dusk() => new("Dusk", new Atmosphere
    {
        SunBearing = 16, SunElevation = 19, SunColor = Color.Hex(0xFFA458), SunIntensity = 2.6f, DiscPlace = new Vector2(6.5f, 4.5f), DiscSize = 1.7f,
        Horizon = Color.Hex(0xE8904A), Zenith = Color.Hex(0x3A2C54), SkyLight = Color.Hex(0x5C6288), GroundLight = Color.Hex(0x4A3C3C),
        FogStart = 12, FogEnd = 130, ShadowRadius = 11, Vignette = 0.5f,
    })
    { LocalPosition = new Vector3(0, 0, 2) };

    static void Shell(Spot garage)
    {
        garage.At(0, 0).Slabs(Floor, 2 * RoomHalfWidth, 2 * BackWall, size: 2);
        garage.Model(m =>
        {
            m.Block(Soot, RoomHalfWidth - DoorHalfWidth, RoomHeight, 0.3f).At((RoomHalfWidth + DoorHalfWidth) / 2, 0, BackWall + 0.2f).Mirror();
            m.Block(Soot, 2 * DoorHalfWidth, RoomHeight - DoorHeight, 0.3f).At(0, DoorHeight, BackWall + 0.2f);
            m.Block(Soot, 2 * RoomHalfWidth, 0.2f, 11).At(0, RoomHeight, BackWall - 5.2f);
            m.Block(Brick.Shade(0.6f), 0.3f, RoomHeight, 10).At(RoomHalfWidth, 0, BackWall - 5).Mirror();
            Blockwork(m);
            m.Box(Rust.Shade(0.7f), 0.22f, RoomHeight * 2, 0.25f).At(4.6f, 0, BackWall - 0.1f).Mirror();
            m.Rod(Steel, new Vector3(1.9f, 2.72f, BackWall - 0.1f), new Vector3(RoomHalfWidth, 2.72f, BackWall - 0.1f), 0.04f).Mirror();
        });
        garage.Model(m =>
        {
            m.Torus(Hazard.Shade(0.8f), 0.82f, 0.035f, sides: 28, tubeSides: 4).Scale(1, 0.1f, 1).At(0, 0.035f, 0);
            m.Chevrons(Hazard.Shade(0.8f), Iron, 2 * DoorHalfWidth, 0.3f).OnGround(4).At(0, 0, BackWall - 0.3f);
            m.Stain(Floor.Shade(0.72f), 0.4f, layer: 4).At(-1.3f, 0, 1.1f).Also(copy => copy.Scale(0.6f, 1, 0.6f).At(2.2f, 0, -1.2f));
        });
    }

    /// <summary>Bare blocks, painted to shoulder height.</summary>
    static void Blockwork(MeshBuilder m)
    {
        const float width = 0.6f, height = 0.28f, joint = 0.025f;
        for (int course = 0; course * height < RoomHeight - 0.5f; course++)
        {
            Paint paint = course < 4 ? 0x3F5A5Cu : 0x8A6250u;
            for (float x = DoorHalfWidth + course % 2 * width / 2; x < RoomHalfWidth; x += width)
            {
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    m.Pane(paint.Mottled(0.12f), width - joint, height - joint).At(side * (x + width / 2), (course + 0.5f) * height, BackWall);
            }
        }
    }

    static void Door(Spot door)
    {
        door.Model(m =>
        {
            m.Block(Iron, 0.34f, RoomHeight, 0.3f, bevel: 0.02f).At(DoorHalfWidth + 0.15f, 0, 0).Mirror();
            m.Box(Steel.Shade(0.7f), 2 * DoorHalfWidth, 0.15f, 0.08f, bevel: 0.03f).At(0, DoorHeight + 0.05f, 0).Repeat(8, y: 0.16f);
            m.Chevrons(Hazard, Iron, 2 * DoorHalfWidth, 0.12f).At(0, DoorHeight - 0.06f, -0.06f);
        });
        door.At(-0.95f, 0.7f).Sandbags(1.7f, courses: 4);
        door.At(1.25f, 0.8f, yaw: 12).Sandbags(1.1f, courses: 2);
    }

    static void Outside(Spot door)
    {
        door.At(0, 70).Paving(0x4A4248, 90, 140, cell: 14);
        door.At(0, 9).WireFence(14);
        door.At(-3.4f, 15, yaw: 70).BurningCar();
        door.At(3.6f, 13).PowerLine(poles: 4, spacing: 17);
        door.At(-4.2f, 27).DeadTree();
        door.At(-9, 85).WaterTower(Rust, "ASHVANE");
        door.City(0x3A2A44, 140, 9, from: -25, to: 25);
    }

    static void Furnish(Spot garage)
    {
        garage.At(-3.05f, BackWall - 0.45f).Workbench();
        garage.At(2.85f, BackWall - 0.03f, y: 1.75f).TownMap();
        garage.At(2.9f, BackWall - 0.45f).RadioDesk();
        garage.At(5.7f, BackWall - 0.35f).Shelves();
        garage.At(-5.7f, BackWall - 0.35f).Shelves();
        garage.At(-1.75f, 1.5f, yaw: 20).Crate(0.62f, Olive);
        garage.At(-1.72f, 1.5f, yaw: -8, y: 0.62f).AmmoBox();
        garage.At(-1.2f, 0.9f, yaw: 35).AmmoBox();
        garage.At(1.85f, 1.7f, scale: 0.8f).Brazier();
        garage.At(3.3f, 0.6f).Tyres();
        garage.At(-3.6f, 0.8f).Drums(Scarlet);
    }

    static void Illuminate(Spot garage)
    {
        garage.At(-0.9f, -1.9f, y: 2.3f).Light(Color.Hex(0xFFE6C8), range: 6, intensity: 2.1f);
        garage.At(1.7f, 1.3f, y: 1.2f).Light(Color.Hex(0xFF7A26), range: 4.5f, intensity: 2, flicker: 0.5f);
        garage.At(-2.7f, 2.9f, y: 2.25f).HangingLamp(Lamplight, RoomHeight);
        garage.At(-2.7f, 2.8f, y: 2).Light(Lamplight, range: 4, intensity: 2.4f);
        garage.At(0, 2.6f, y: 2.95f).Festoon(halfWidth: 5.5f, sag: 0.45f);
    }
}
