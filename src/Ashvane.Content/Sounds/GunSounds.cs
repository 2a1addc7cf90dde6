using System.Runtime.CompilerServices;
using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Shots and the handling of weapons.</summary>
static class GunSounds
{
    // Speed is varied only a little: the takes do most of the work, and too much would smear a class into the next.
    const float ShotVariation = 0.015f;

    // Enough that a burst never repeats one take back to back in the listener's ear.
    const int ShotTakes = 4;

    const float Unfiltered = 20000;

    public static void AddTo(ClipTable table)
    {
        AddShot(table, Sounds.ShotPistol, 0.55f, Guns.Pistol);
        AddShot(table, Sounds.ShotSmg, 0.45f, Guns.Smg);
        AddShot(table, Sounds.ShotRifle, 0.55f, Guns.Rifle);
        AddShot(table, Sounds.ShotHeavyRifle, 0.6f, Guns.BattleRifle);
        AddShot(table, Sounds.ShotShotgun, 0.7f, Guns.Shotgun);
        AddShot(table, Sounds.ShotSniper, 0.72f, Guns.Sniper);
        AddShot(table, Sounds.ShotMachineGun, 0.55f, Guns.MachineGun);
        AddShot(table, Sounds.ShotMinigun, 0.4f, Guns.Minigun);
        AddShot(table, Sounds.ShotTurret, 0.3f, Guns.Turret);
        table.Add(Sounds.ShotPlasma, 0.48f, ShotTakes, PlasmaBolt, ShotVariation);
        table.Add(Sounds.ShotRocket, 0.7f, ShotTakes, RocketLaunch, ShotVariation);

        table.Add(Sounds.MagazineOut, 0.34f, () =>
            Layer((0, 0.8f, Clack(1900, 0.008f)), (0.03f, 0.45f, Whoosh(0.14f, 2600, 1300, 4)), (0.16f, 0.5f, Clack(950))).Reverb(0.25f, 0.3f));
        table.Add(Sounds.MagazineIn, 0.42f, () =>
            Layer((0, 0.4f, Whoosh(0.09f, 1300, 2500, 4)), (0.08f, 1, Clack(780, 0.02f)), (0.08f, 0.9f, Thump(130, 0.02f))).Reverb(0.25f, 0.3f));
        table.Add(Sounds.Bolt, 0.42f, () => Rack(1500, gap: 0.13f));
        table.Add(Sounds.Pump, 0.46f, () => Rack(720, gap: 0.17f));
        table.Add(Sounds.WeaponSwap, 0.32f, () =>
            Layer((0, 0.7f, Whoosh(0.2f, 500, 1500)), (0.15f, 0.6f, Clack(1350)), (0.22f, 1, Clack(900))).Reverb(0.25f, 0.3f));
        table.Add(Sounds.Zoom, 0.18f, () => Layer((0, 1, Whoosh(0.13f, 700, 1700)), (0.1f, 0.4f, Clack(2300, 0.005f))).Reverb(0.2f, 0.3f));
        table.Add(Sounds.BarrelSpin, 0.28f, () =>
            Tone(0.9f, Glide(40, 260, 0.3f), Waveform.Saw).BandPass(Glide(400, 1700, 0.3f), 2)
                .Envelope(t => 1 + 0.5f * MathF.Sin(t * t * 130)).Fade(0.05f, 0.3f).Reverb(0.3f, 0.25f));
        table.Add(Sounds.GrenadeThrow, 0.38f, () =>
            Layer((0, 0.6f, Struck(3100, 0.05f, 1, 1.7f)), (0, 0.6f, Clack(2000)), (0.16f, 1, Whoosh(0.26f, 400, 1500))).Reverb(0.25f, 0.25f));
        table.Add(Sounds.GrenadeBounce, 0.45f, () =>
            Layer((0, 1, Clack(620, 0.03f)), (0.17f, 0.5f, Clack(660, 0.02f)), (0.28f, 0.25f, Clack(700))), 0.08f);
    }

    static void AddShot(ClipTable table, int index, float level, Gun gun, [CallerArgumentExpression(nameof(index))] string name = "") =>
        table.Add(index, level, ShotTakes, take => Shot(gun, take), ShotVariation, name);

    /// <summary>
    /// A shot in four parts, each of which differs between the classes: the crack of the round, the blast of the muzzle
    /// about its own pitch, the gun's own action, and the street answering.
    /// </summary>
    static Signal Shot(Gun gun, int take)
    {
        var random = new SeededRandom(take * 97 + (int)gun.Crack);
        float pitch = 1 + random.Spread(0.035f);
        int seed = take * 13 + (int)gun.Blast;

        // A round that outruns its own sound snaps; two sides of noise make the snap as wide as the gun is near.
        var snap = new Signal(0.03f, stereo: true)
            .Add(Noise(0.03f, seed).HighPass(gun.Crack * pitch).Decay(gun.Snap), pan: -0.5f)
            .Add(Noise(0.03f, seed + 1).HighPass(gun.Crack * pitch).Decay(gun.Snap), pan: 0.5f)
            .Level(1);
        var blast = Noise(gun.Weight * 7, seed + 2).BandPass(Glide(gun.Blast * 2.5f * pitch, gun.Blast * pitch, gun.Weight * 0.5f), 0.8f)
            .Decay(gun.Weight, 0.0015f).Level(1);
        var report = Layer((0, gun.Bite, snap), (0, 1.2f, blast), (0, gun.Thump, Thump(gun.Blast / 6 * pitch, gun.Weight * 0.8f))).Drive(1.8f);
        var street = Layer((0, 1, Noise(gun.Room, seed + 3).LowPass(Glide(gun.Blast * 3, 250, gun.Room / 4)).Decay(gun.Room / 5, 0.02f).Level(1)));

        var shot = Layer((0, 1, report), (gun.ActionAt * pitch, gun.ActionGain, gun.Action(take)), (0.008f, 0.22f, street)).HighPass(70);

        // The receiver and barrel ring at a pitch of their own, which is much of what tells one class from another.
        if (gun.Ring > 0) shot.Add(shot.Copy().BandPass(gun.Ring * pitch, 3).Level(shot.Peak), gain: gun.RingGain);
        if (gun.Top < Unfiltered) shot.LowPass(gun.Top);
        return shot.Padded(gun.Echo * 2.5f).Echo(gun.Echo, 0.28f).Reverb(gun.Room * 0.7f, 0.22f);
    }

    static Signal PlasmaBolt(int take)
    {
        float pitch = 1 + 0.05f * (take - 1.5f);
        return Layer(
            (0, 0.7f, Tone(0.3f, Glide(2400 * pitch, 140, 0.035f), Waveform.Saw).LowPass(Glide(7000, 500, 0.06f), 3).Decay(0.06f)),
            (0, 0.6f, Thump(70 * pitch, 0.05f)),
            (0, 0.3f, Scatter(0.2f, 14, 5000, seed: 3 + take))).Drive(1.5f).HighPass(60).Reverb(0.4f, 0.25f);
    }

    static Signal RocketLaunch(int take) => Layer(
        (0, 0.8f, Thump(58, 0.09f)),
        (0, 0.8f, Puff(900 + take * 60, 0.04f, seed: take)),
        (0.02f, 0.9f, Noise(1.2f, 4 + take).BandPass(Glide(2600, 450, 0.35f + take * 0.02f), 0.9f).Decay(0.27f, 0.05f).Level(1)),
        (0.03f, 0.6f, Noise(1, 9 + take).BandPass(380, 1.5f).Decay(0.3f, 0.04f).Level(1)))
        .Drive(1.8f).HighPass(50).LowPass(5000).Reverb(0.7f, 0.25f);

    static Signal Rack(float hertz, float gap) => Layer(
        (0, 0.45f, Whoosh(0.06f, hertz, hertz * 2, 3)), (0.05f, 0.8f, Clack(hertz * 1.2f)),
        (gap, 0.45f, Whoosh(0.06f, hertz * 2, hertz, 3)), (gap + 0.05f, 1, Clack(hertz, 0.02f)), (gap + 0.05f, 0.6f, Thump(140, 0.015f)))
        .Reverb(0.25f, 0.3f);

    /// <summary>What makes one class of gun sound unlike another. Pitches are in hertz, times in seconds.</summary>
    /// <param name="Crack">Where the snap of the round begins; higher is a smaller, faster round.</param>
    /// <param name="Bite">How loud the snap is against the bang.</param>
    /// <param name="Snap">How long the snap rings.</param>
    /// <param name="Blast">The pitch of the muzzle's bang.</param>
    /// <param name="Weight">How long the bang lasts.</param>
    /// <param name="Thump">How much chest the bang has.</param>
    /// <param name="Room">How long the street rings on.</param>
    /// <param name="Echo">How far off the wall that answers is.</param>
    /// <param name="Action">The gun's own mechanism, by take.</param>
    /// <param name="Ring">The pitch at which the gun's metal rings, with <see cref="RingGain"/>; none when zero.</param>
    /// <param name="Top">Above this the shot is dulled: a muffled, heavy gun.</param>
    sealed record Gun(float Crack, float Bite, float Snap, float Blast, float Weight, float Thump, float Room, float Echo, float ActionAt,
        float ActionGain, Func<int, Signal> Action)
    {
        public float Ring { get; init; }
        public float RingGain { get; init; }
        public float Top { get; init; } = Unfiltered;
    }

    static class Guns
    {
        public static readonly Gun Pistol = new(2400, 0.5f, 0.003f, 1300, 0.025f, 0.25f, 0.45f, 0.1f, 0.03f, 0.45f,
            take => Layer((0, 1, Clack(2300 + take * 40, 0.01f)), (0.018f, 0.7f, Clack(1500, 0.012f))))
        {
            Ring = 1500,
            RingGain = 1.2f,
            Top = 7000,
        };

        public static readonly Gun Smg = new(3800, 1, 0.002f, 2200, 0.016f, 0.1f, 0.3f, 0.07f, 0.02f, 0.35f,
            take => Layer((0, 1, Clack(3100 + take * 60, 0.005f)), (0.012f, 0.5f, Puff(5200, 0.004f, take))))
        {
            Ring = 3300,
            RingGain = 1,
        };

        public static readonly Gun Rifle = new(5000, 2, 0.004f, 560, 0.035f, 0.3f, 0.8f, 0.15f, 0.04f, 0.35f,
            take => Layer((0, 1, Clack(1800 + take * 30, 0.012f)), (0.01f, 0.4f, Whoosh(0.05f, 2400, 3800, 3)), (0.05f, 0.6f, Clack(2600, 0.008f))))
        {
            Ring = 900,
            RingGain = 0.8f,
        };

        public static readonly Gun BattleRifle = new(1800, 0.5f, 0.005f, 380, 0.05f, 0.5f, 1, 0.2f, 0.05f, 0.4f,
            take => Layer((0, 1, Clack(1150 + take * 25, 0.02f)), (0.022f, 0.6f, Clack(1900, 0.012f)), (0.03f, 0.3f, Struck(3400, 0.05f, 1, 2.3f))))
        {
            Ring = 620,
            RingGain = 1.2f,
            Top = 8000,
        };

        public static readonly Gun Shotgun = new(900, 0.3f, 0.006f, 250, 0.09f, 0.6f, 1.2f, 0.22f, 0.015f, 0.5f,
            take => Scatter(0.2f, 26, 2600, seed: 30 + take))
        {
            Ring = 320,
            RingGain = 1.5f,
            Top = 6000,
        };

        public static readonly Gun Sniper = new(7000, 2.5f, 0.008f, 1000, 0.06f, 0.45f, 1.8f, 0.32f, 0.03f, 0.25f,
            take => Whoosh(0.35f, 5200 - take * 100, 1800, 2.5f))
        {
            Ring = 8500,
            RingGain = 1,
        };

        public static readonly Gun MachineGun = new(4200, 0.9f, 0.004f, 750, 0.045f, 0.55f, 0.7f, 0.14f, 0.035f, 0.5f,
            take => Layer((0, 1, Clack(1350 + take * 30, 0.01f)), (0.008f, 0.7f, Scatter(0.07f, 7, 4300, seed: 40 + take))))
        {
            Ring = 480,
            RingGain = 1.2f,
        };

        public static readonly Gun Minigun = new(2500, 0.4f, 0.002f, 1200, 0.012f, 0.1f, 0.25f, 0.06f, 0.01f, 0.4f,
            take => Tone(0.05f, 240 + take * 6, Waveform.Saw).BandPass(1900, 2).Fade(0.004f, 0.02f).Level(1))
        {
            Ring = 2700,
            RingGain = 1.5f,
            Top = 9000,
        };

        public static readonly Gun Turret = new(6000, 1, 0.0015f, 1600, 0.012f, 0.1f, 0.3f, 0.08f, 0.012f, 0.45f,
            take => Layer((0, 1, Clack(3500 + take * 50, 0.004f)),
                (0.02f, 0.5f, Tone(0.06f, 900, Waveform.Square).LowPass(2500).Fade(0.005f, 0.03f))))
        {
            Ring = 4800,
            RingGain = 2,
        };
    }
}
