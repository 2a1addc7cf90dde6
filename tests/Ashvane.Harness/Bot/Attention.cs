namespace Ashvane.Harness;

/// <summary>
/// What a person has noticed of a battle. Only what is on the screen and in the open can be noticed, near the crosshair at
/// once and toward the edges only after some looking; what is off the screen is found by the HUD's arrows. Through a sniper's
/// scope only the lens can be seen through.
/// </summary>
sealed class Attention(Eyes eyes)
{
    /// <summary>An arrow this faint is still read, only later; the HUD never draws one fainter.</summary>
    const float FaintestArrow = 0.2f;

    readonly Dictionary<SceneObject, Sighting> sightings = [];
    readonly Dictionary<int, float> arrowsRead = [];
    double now;

    /// <summary>The zombie that an arrow has drawn the eye to, while nothing on the screen is known.</summary>
    public ZOMBIE_Script? Pointed { get; private set; }

    public bool Knows(SceneObject thing) => sightings.TryGetValue(thing, out var sighting) && sighting.IsNoticed
        && now - sighting.LastSeen < eyes.MemorySeconds;

    /// <summary>Looks over the screen for a frame; each thing is given with the point of it that the eye would catch.</summary>
    public void Look(GAMEPLAY_Script battle, IEnumerable<(SceneObject Thing, Vector3 Point)> things)
    {
        now = battle.World.Clock.UnscaledElapsed;
        var (camera, crosshair) = (battle.Player_Camera_Component(), battle.GamePlay_UI_Script!.AimPoint);
        float degreesAPixel = eyes.ScreenHalfHeight / (camera.PixelHeight / 2f);
        Rect? lens = battle.GamePlay_UI_Script.Scope_OJ is { IsShown: true } scope ? scope.Find<Box>()?.ScreenRect : null;
        var present = new HashSet<SceneObject>();
        foreach (var (thing, point) in things)
        {
            present.Add(thing);
            var sighting = sightings.GetValueOrDefault(thing);
            var onScreen = camera.WorldToScreen(point);
            if (onScreen.Z > 0 && IsWithin(onScreen.AsVector2(), camera, lens) && !IsHidden(battle, camera.Object.Position, point))
            {
                float degreesOut = Vector2.Distance(onScreen.AsVector2(), crosshair) * degreesAPixel;
                sighting.Looked += Clock.FrameSeconds;
                sighting.LastSeen = now;
                sighting.IsNoticed |= sighting.Looked >= eyes.SecondsToNotice(degreesOut);
            }

            sightings[thing] = sighting;
        }

        sightings.Keys.Where(thing => !present.Contains(thing)).ToList().ForEach(thing => sightings.Remove(thing));
        Pointed = sightings.Keys.Any(Knows) ? null : ReadArrows(battle);
    }

    static bool IsWithin(Vector2 point, Camera camera, Rect? lens) => lens is { } round
        ? Vector2.Distance(point, round.Centre) <= round.Height / 2
        : point is { X: >= 0, Y: >= 0 } && point.X <= camera.PixelWidth && point.Y <= camera.PixelHeight;

    static bool IsHidden(GAMEPLAY_Script battle, Vector3 eye, Vector3 point) =>
        battle.World.Physics.CastLine(eye, point, out var hit, GAMEPLAY_Script.Except_Layer) && hit.Object.Tag == Tags.Map_OJ;

    // An arrow sits by the crosshair, so it is read at once; a faint one, of a far zombie, takes longer to be taken in.
    ZOMBIE_Script? ReadArrows(GAMEPLAY_Script battle)
    {
        var zombies = battle.Zombie_Script.Values.Where(zombie => zombie.IsAlive).ToDictionary(zombie => zombie.Zombie_ID);
        var shown = new Dictionary<int, float>();
        foreach (var arrow in battle.World.Scene.All<ARROW_UI_Script>().Where(arrow => arrow.Arrow_Img_OJ.IsShown))
        {
            if (!int.TryParse(arrow.Object.Name.AsSpan(arrow.Object.Name.LastIndexOf('_') + 1), out int id) || !zombies.ContainsKey(id)) continue;

            float strength = MathF.Max(arrow.Arrow_Img.Alpha, FaintestArrow);
            shown[id] = arrowsRead.GetValueOrDefault(id) + Clock.FrameSeconds * strength;
        }

        arrowsRead.Clear();
        foreach (var (id, read) in shown) arrowsRead[id] = read;
        return arrowsRead.Where(arrow => arrow.Value >= eyes.ArrowSeconds).OrderByDescending(arrow => arrow.Value)
            .Select(arrow => zombies[arrow.Key]).FirstOrDefault();
    }

    struct Sighting
    {
        public float Looked;
        public double LastSeen;
        public bool IsNoticed;
    }
}
