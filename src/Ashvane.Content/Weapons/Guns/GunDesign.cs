namespace Ashvane.Content;

/// <summary>How a class of gun sounds and kicks, and how far it zooms.</summary>
sealed record Handling(int Shot, float Kick, float FlashSize, float ZoomAngle = 34)
{
    public static readonly Handling Smg = new(Sounds.ShotSmg, 0.55f, 0.8f), Rifle = new(Sounds.ShotRifle, 0.9f, 1),
        BattleRifle = new(Sounds.ShotHeavyRifle, 1.15f, 1.15f);
    public static readonly Handling MachineGun = new(Sounds.ShotMachineGun, 1, 1.25f), Shotgun = new(Sounds.ShotShotgun, 2.6f, 1.6f, ZoomAngle: 42);
    public static readonly Handling Sniper = new(Sounds.ShotSniper, 2.8f, 1.4f, ZoomAngle: 14), Coil = new(Sounds.ShotPlasma, 1.5f, 1.3f),
        Rocket = new(Sounds.ShotRocket, 3, 2);

    public bool IsScoped => this == Sniper;
}

/// <summary>A gun: its body, and the part that the left hand takes off to reload.</summary>
/// <param name="Muzzle">How far forward the barrel ends.</param>
/// <param name="ForeGrip">How far forward the left hand holds it.</param>
sealed record GunDesign(Handling Handling, float Muzzle, float ForeGrip, Action<MeshBuilder> Body, Action<MeshBuilder> Feed)
{
    /// <summary>The sound of a pump or bolt that is worked after every shot.</summary>
    public int Cycle { get; init; }

    public Lazy<Mesh> BodyMesh { get; } = Finished(Body);
    public Lazy<Mesh> FeedMesh { get; } = Finished(Feed);
    public Lazy<Mesh> Whole { get; } = Finished(Body + Feed);

    public static Lazy<Mesh> Finished(Action<MeshBuilder> model) => MeshBuilder.Once(model + (m => m.All.DarkenCreases(0.35f)));
}

/// <summary>The model of every weapon, for whatever shows one outside the player's hands.</summary>
public static class WeaponModels
{
    public static Mesh Display(int index) => Armoury.Guns.TryGetValue(index, out var gun) ? gun.Whole.Value : MountedModels.Display(index);
}
