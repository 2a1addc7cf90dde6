using static Ashvane.Content.Foley;
using static Ashvane.Engine.Synth;

namespace Ashvane.Content;

/// <summary>Shots and the handling of weapons.</summary>
static class GunSounds
{
    const float ShotVariation = 0.045f;

    public static void AddTo(ClipTable table)
    {
        table.Add(Sounds.ShotPistol, 0.6f, () => Shot(crack: 2800, body: 135, weight: 0.035f, tail: 0.6f), ShotVariation);
        table.Add(Sounds.ShotSmg, 0.48f, () => Shot(crack: 3400, body: 155, weight: 0.024f, tail: 0.4f), ShotVariation);
        table.Add(Sounds.ShotRifle, 0.58f, () => Shot(crack: 2500, body: 105, weight: 0.04f, tail: 0.7f), ShotVariation);
        table.Add(Sounds.ShotHeavyRifle, 0.64f, () => Shot(crack: 1900, body: 84, weight: 0.052f, tail: 0.85f), ShotVariation);
        table.Add(Sounds.ShotShotgun, 0.8f, () => Shot(crack: 1300, body: 62, weight: 0.09f, tail: 1), ShotVariation);
        table.Add(Sounds.ShotSniper, 0.85f, () => Shot(crack: 3000, body: 56, weight: 0.08f, tail: 1.3f).Padded(0.5f).Echo(0.27f, 0.2f), 0.02f);
        table.Add(Sounds.ShotMachineGun, 0.58f, () => Shot(crack: 1600, body: 74, weight: 0.045f, tail: 0.6f), ShotVariation);
        table.Add(Sounds.ShotMinigun, 0.42f, () => Shot(crack: 2100, body: 96, weight: 0.02f, tail: 0.3f), ShotVariation);
        table.Add(Sounds.ShotTurret, 0.32f, () => Shot(crack: 3800, body: 180, weight: 0.02f, tail: 0.35f), ShotVariation);
        table.Add(Sounds.ShotPlasma, 0.5f, PlasmaBolt, ShotVariation);
        table.Add(Sounds.ShotRocket, 0.75f, RocketLaunch, ShotVariation);

        table.Add(Sounds.MagazineOut, 0.34f, () =>
            Layer((0, 0.8f, Clack(1900, 0.008f)), (0.03f, 0.45f, Whoosh(0.14f, 2600, 1300, 4)), (0.16f, 0.5f, Clack(950))));
        table.Add(Sounds.MagazineIn, 0.42f, () =>
            Layer((0, 0.4f, Whoosh(0.09f, 1300, 2500, 4)), (0.08f, 1, Clack(780, 0.02f)), (0.08f, 0.9f, Thump(130, 0.02f))));
        table.Add(Sounds.Bolt, 0.42f, () => Rack(1500, gap: 0.13f));
        table.Add(Sounds.Pump, 0.46f, () => Rack(720, gap: 0.17f));
        table.Add(Sounds.WeaponSwap, 0.32f, () => Layer((0, 0.7f, Whoosh(0.2f, 500, 1500)), (0.15f, 0.6f, Clack(1350)), (0.22f, 1, Clack(900))));
        table.Add(Sounds.Zoom, 0.18f, () => Layer((0, 1, Whoosh(0.13f, 700, 1700)), (0.1f, 0.4f, Clack(2300, 0.005f))));
        table.Add(Sounds.BarrelSpin, 0.28f, () =>
            Tone(0.9f, Glide(40, 260, 0.3f), Waveform.Saw).BandPass(Glide(400, 1700, 0.3f), 2)
                .Envelope(t => 1 + 0.5f * MathF.Sin(t * t * 130)).Fade(0.05f, 0.3f));
        table.Add(Sounds.GrenadeThrow, 0.38f, () =>
            Layer((0, 0.6f, Struck(3100, 0.05f, 1, 1.7f)), (0, 0.6f, Clack(2000)), (0.16f, 1, Whoosh(0.26f, 400, 1500))));
        table.Add(Sounds.GrenadeBounce, 0.45f, () =>
            Layer((0, 1, Clack(620, 0.03f)), (0.17f, 0.5f, Clack(660, 0.02f)), (0.28f, 0.25f, Clack(700))), 0.08f);
    }

    /// <summary>A crack, a body and a tail: the pitches are in hertz, the weight and the tail in seconds.</summary>
    static Signal Shot(float crack, float body, float weight, float tail)
    {
        var blast = Noise(weight * 7, (int)crack).LowPass(Glide(crack * 3, body * 4, weight * 0.7f), 1.1f).Decay(weight).Level(1);
        var street = Noise(tail, (int)body).LowPass(Glide(crack * 0.7f, 200, tail / 4)).Decay(tail / 5, 0.02f).Level(1);
        var report = Layer((0, 0.9f, Puff(crack, 0.007f, sharpness: 0.5f)), (0, 1.1f, blast), (0, 1, Thump(body, weight))).Drive(2);
        return Layer((0, 1, report), (0.045f, 0.1f, Clack(crack * 0.6f)), (0.01f, 0.2f, street)).HighPass(35).Reverb(tail * 0.6f, 0.16f);
    }

    static Signal PlasmaBolt() => Layer(
        (0, 0.7f, Tone(0.3f, Glide(2400, 140, 0.035f), Waveform.Saw).LowPass(Glide(7000, 500, 0.06f), 3).Decay(0.06f)),
        (0, 0.9f, Thump(70, 0.05f)),
        (0, 0.25f, Scatter(0.2f, 14, 5000, seed: 3))).Drive(1.5f).Reverb(0.4f, 0.2f);

    static Signal RocketLaunch() => Layer(
        (0, 1, Thump(58, 0.09f)),
        (0, 0.7f, Puff(900, 0.04f)),
        (0.02f, 0.8f, Noise(1.2f, 4).BandPass(Glide(2600, 450, 0.35f), 0.9f).Decay(0.27f, 0.05f).Level(1))).Drive(1.8f).Reverb(0.7f, 0.2f);

    static Signal Rack(float hertz, float gap) => Layer(
        (0, 0.45f, Whoosh(0.06f, hertz, hertz * 2, 3)), (0.05f, 0.8f, Clack(hertz * 1.2f)),
        (gap, 0.45f, Whoosh(0.06f, hertz * 2, hertz, 3)), (gap + 0.05f, 1, Clack(hertz, 0.02f)), (gap + 0.05f, 0.6f, Thump(140, 0.015f)));
}
