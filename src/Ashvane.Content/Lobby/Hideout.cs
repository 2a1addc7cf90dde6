/*
 * Builds the room behind the lobby as one object that holds the scenery and the night's
 * atmosphere. Build calls the Scenery delegate, which raises the shell and floor, then the
 * doorway, the street, the furniture and the lamps. In room coordinates x runs across and z runs
 * towards the back wall at 5.4. Door and Outside get a spot already moved to that wall, so their z
 * counts from the threshold. The shared dimensions tie the walls, blocks and door together, while
 * the furniture has many places of its own that must be checked when those change.
 */
using static Ashvane.Content.Finish;

namespace Ashvane.Content;

/// <summary>The lobby's backdrop: a garage with its door rolled up on the moonlit street. The character stands at the origin.</summary>
static class Hideout
{
    const float BackWall = 5.4f, DoorHalfWidth = 1.15f, DoorHeight = 2.85f, RoomHalfWidth = 9, RoomHeight = 4.2f;

    static readonly Paint Floor = 0x4C4C52;

    static readonly Func<SceneObject> Scenery = Site.Once(garage =>
    {
        Shell(garage);
        Door(garage.At(0, BackWall));
        Outside(garage.At(0, BackWall));
        Furnish(garage);
        Illuminate(garage);
    });

    public static SceneObject Build() => new("Hideout", Scenery(), Nightfall());

    /// <summary>
    /// Fog runs from 12 to 130, and the water tower at z 5.4 + 105 = 110.4 lies within that span,
    /// so changing either alters how far the tower fades.
    /// </summary>
    static SceneObject Nightfall() => new("Nightfall", new Atmosphere
    {
        SunBearing = 7,
        SunElevation = 17,
        SunColor = Color.Hex(0xC8B8F0),
        SunIntensity = 1.9f,
        DiscPlace = new Vector2(5.2f, 8),
        DiscSize = 1.3f,
        Horizon = Color.Hex(0x6A5A8C),
        Zenith = Color.Hex(0x1A1C3C),
        SkyLight = Color.Hex(0x5C6288),
        GroundLight = Color.Hex(0x4A3C3C),
        FogStart = 12,
        FogEnd = 130,
        ShadowRadius = 11,
        Vignette = 0.5f,
    })
    { LocalPosition = new Vector3(0, 0, 2) };

    static void Shell(Spot garage)
    {
        garage.Model(m =>
        {
            // Half the wall is 9 - 1.15 = 7.85 wide and centred at x 5.075, so it reaches from the
            // door's edge to the side wall. Mirror makes the other half, and the next block fills
            // the 1.35 above the door.
            m.Block(Soot, RoomHalfWidth - DoorHalfWidth, RoomHeight, 0.3f).At((RoomHalfWidth + DoorHalfWidth) / 2, 0, BackWall + 0.2f).Mirror();
            m.Block(Soot, 2 * DoorHalfWidth, RoomHeight - DoorHeight, 0.3f).At(0, DoorHeight, BackWall + 0.2f);
            m.Block(Soot, 2 * RoomHalfWidth, 0.2f, 12).At(0, RoomHeight, BackWall - 5.7f);
            m.Block(Brick.Shade(0.6f), 0.3f, RoomHeight, 10).At(RoomHalfWidth, 0, BackWall - 5).Mirror();
            Blockwork(m);
            // A Box is centred on its height where a Block stands on its base, so doubling the
            // room's height brings the top to the ceiling and leaves the lower half under the
            // floor.
            m.Box(Rust.Shade(0.7f), 0.22f, RoomHeight * 2, 0.25f).At(4.6f, 0, BackWall - 0.1f).Mirror();
            m.Rod(Steel, new Vector3(1.3f, 2.9f, BackWall - 0.1f), new Vector3(RoomHalfWidth, 2.9f, BackWall - 0.1f), 0.04f).Mirror();
        });
        garage.Model(Flooring);
    }

    /// <summary>Worn tiles, and the plate of the car lift that the character stands on.</summary>
    static void Flooring(MeshBuilder m)
    {
        const float tile = 0.9f, joint = 0.02f, sunk = -0.06f;
        m.Group(() =>
        {
            // This dark sheet lies under the tiles and shows through the 0.02 joints between them.
            m.Decal(Soot, 2 * RoomHalfWidth, 2 * BackWall, layer: 0);
            for (float z = BackWall - tile / 2; z > -2; z -= tile)
            {
                for (float x = tile / 2 - RoomHalfWidth; x < RoomHalfWidth; x += tile)
                    m.Decal(Floor.Mottled(0.12f), tile - joint, tile - joint).At(x, 0, z);
            }

            m.Chevrons(Hazard.Shade(0.8f), Iron, 2 * DoorHalfWidth, 0.3f).OnGround(2).At(0, 0, BackWall - 0.3f);
            m.Stain(Floor.Shade(0.7f), 0.4f, layer: 2).At(-1.1f, 0, 2.1f).Also(copy => copy.Scale(0.6f, 1, 0.6f).At(1.7f, 0, -0.4f));
            m.Cylinder(Hazard.Shade(0.75f), 0.8f, 0.045f, sides: 16, bevel: 0.015f);
            // The plate is 0.06 thick and the whole group is lowered by 0.06, so its top ends at y
            // 0, under the character's feet, while the tiles lie at -0.06. Things set on the tiles
            // in Furnish take y: -0.06 for the same reason.
            m.Cylinder(Iron, 0.73f, -sunk, sides: 16);
        }).At(0, sunk, 0);
    }

    /// <summary>Bare blocks, painted to shoulder height.</summary>
    static void Blockwork(MeshBuilder m)
    {
        const float width = 0.6f, height = 0.28f, joint = 0.025f;
        // Fourteen courses are laid, since 13 * 0.28 = 3.64 is still under 3.7. The lowest four,
        // up to a height of 1.12, get the first paint.
        for (int course = 0; course * height < RoomHeight - 0.5f; course++)
        {
            Paint paint = course < 4 ? 0x3F5A5Cu : 0x6E5A52u;
            // Odd courses start 0.18 further from the door so that the upright joints don't line
            // up. The last block may run past x 9, where the side wall hides its end.
            for (float x = DoorHalfWidth + course % 2 * 0.18f; x < RoomHalfWidth; x += width)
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
            m.Block(Iron, 0.2f, RoomHeight, 0.3f, bevel: 0.02f).At(DoorHalfWidth + 0.08f, 0, 0).Mirror();
            // Eight slats climb from 2.9 to 4.02 in steps of 0.16, which leaves 0.01 between them
            // and keeps the raised door under the ceiling at 4.2.
            m.Box(Steel.Shade(0.7f), 2 * DoorHalfWidth, 0.15f, 0.08f, bevel: 0.03f).At(0, DoorHeight + 0.05f, 0).Repeat(8, y: 0.16f);
            m.Chevrons(Hazard, Iron, 2 * DoorHalfWidth, 0.12f).At(0, DoorHeight - 0.06f, -0.06f);
        });
        door.At(-1, 0.7f, scale: 0.8f).Sandbags(1.5f, courses: 4);
        door.At(1.05f, 0.8f, yaw: 12, scale: 0.8f).Sandbags(1.1f, courses: 3);
    }

    static void Outside(Spot door)
    {
        // Centred 70 beyond the door, the 140 of paving begins at the threshold, level with the
        // tiles inside.
        door.At(0, 70, y: -0.06f).Paving(0x4A4248, 90, 140, cell: 14);
        door.At(-4.4f, 19, yaw: 70).BurningCar();
        door.At(4.2f, 22).PowerLine(poles: 4, spacing: 20);
        door.At(-4.2f, 34).DeadTree();
        door.At(1.9f, 9).Hedgehog();
        door.At(-11, 105).WaterTower(Rust, "ASHVANE");
        door.City(0x22203C, 160, 7, from: -20, to: 20);
    }

    static void Furnish(Spot garage)
    {
        garage.At(-2.55f, BackWall - 0.45f).Workbench();
        garage.At(2.35f, BackWall - 0.03f, y: 1.85f).TownMap();
        garage.At(2.4f, BackWall - 0.45f).RadioDesk();
        garage.At(5.7f, BackWall - 0.35f).Shelves();
        garage.At(-5.7f, BackWall - 0.35f).Shelves();
        garage.At(-1.75f, 1.7f, yaw: 20, y: -0.06f).Crate(0.55f, Olive);
        // The box rests on the crate from the line above: -0.06 + 0.55 = 0.49, so the two must
        // change together.
        garage.At(-1.72f, 1.7f, yaw: -8, y: 0.49f).AmmoBox();
        garage.At(-1.25f, 1.05f, yaw: 35, y: -0.06f).AmmoBox();
        garage.At(1.45f, 2.3f, y: -0.06f, scale: 0.65f).Brazier();
        garage.At(3.6f, 1.6f, y: -0.06f).Tyres();
        garage.At(-4, 1.8f, y: -0.06f).Drums(Scarlet);
    }

    static void Illuminate(Spot garage)
    {
        garage.At(-0.9f, -1.7f, y: 2.2f).Light(Color.Hex(0xFFE6C8), range: 5, intensity: 2.2f);
        garage.At(1.3f, 1.8f, y: 1).Light(Color.Hex(0xFF7A26), range: 4, intensity: 2, flicker: 0.5f);
        foreach (float x in (ReadOnlySpan<float>)[-2.1f, 2.2f])
        {
            garage.At(x, BackWall - 1, y: 2.55f).HangingLamp(Lamplight, RoomHeight);
            // HangingLamp adds only a model, a gleam and a beam, so the light itself is placed
            // here, just below the lamp and a little nearer the room.
            garage.At(x, BackWall - 1.1f, y: 2.2f).Light(Lamplight, range: 3.6f, intensity: 1.7f);
        }

        garage.At(0, 2.6f, y: 2.95f).Festoon(halfWidth: 6.5f, sag: 0.5f);
    }
}
