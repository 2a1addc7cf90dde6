namespace Ashvane.Content;

/// <summary>What the player's weapons send off: the grenade, the rocket and the tracer.</summary>
public sealed class Projectiles : IContentPack
{
    static readonly Lazy<Mesh> Shell = MeshBuilder.Once(m => m.Sphere(0x4C5A3C, 0.07f).Scale(1, 1, 1.3f));

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.GamePlay + "GRENADE_OJ", () => Flying(new Body(), body => new GRENADE_Script { Rigidbody_Component = body }));
        library.AddTemplate(TemplateFolders.GamePlay + "ROCKET_BULLET_OJ",
            () => Flying(new Body { HasGravity = false }, body => new ROCKET_BULLET_Script { Rigidbody_Component = body }));
        library.AddTemplate(TemplateFolders.Effect + "LASER_SHOT", () => new SceneObject(
            "Tracer", new LineView { Width = 0.03f, Color = Color.Hex(0xFFD9A0, 0.7f), Shape = ParticleShape.Spark }, new LASERSHOT_Script()));
    }

    static SceneObject Flying(Body body, Func<Body, Explosive> script) =>
        new("Projectile", new MeshView(Shell.Value), Collider.Sphere(0.08f), body, script(body));
}
