using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashvane.Desktop;

/// <summary>Work that would be done at first need, begun on other threads while the window opens and the title is up.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // The first sounds are made in the order that they are heard, one at a time: each piece of music throws away several times
    // its own size while it is written, and two at once would be the most that the game ever holds.
    public static Task Start() => Task.WhenAll(Apart(ModelFirstScenes), Apart(CompileAll), Apart(() => SoundClip.MakeAll(ClipTable.HeardFirst)));

    static Task Apart(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    // The objects are thrown away, but their meshes are kept for the real load.
    static void ModelFirstScenes()
    {
        foreach (string scene in new[] { SceneNames.First, SceneNames.MainMenu }) _ = GameContent.Library.SceneBuilder(scene)().ToArray();
    }

    // Compiling code when it is first called would drop frames at the first shot, the first kill and the first wave.
    static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(World), typeof(Link_Script), typeof(GameContent), typeof(Jitter2.World)];
        foreach (var type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(HasCodeOfItsOwn))
                Compile(method.MethodHandle);
        }

        DropRagdoll();
    }

    // A virtual method is passed over unless its address has been asked for.
    static void Compile(RuntimeMethodHandle method)
    {
        _ = method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }

    // Physics is largely generic code, which only running it compiles.
    static void DropRagdoll()
    {
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        world.Scene.Spawn(new SceneObject("Ground", Collider.Box(new Vector3(10, 1, 10))));
        var figure = world.Scene.Spawn(Limb("Hips").With(Limb("Chest").With(Limb("Head"))));
        world.Scene.Spawn(new SceneObject("Ball", new Body(), Collider.Sphere(0.2f)) { Position = new Vector3(0.1f, 3, 0) });
        world.Step();
        world.Physics.CastAll(new Ray(Vector3.UnitY * 5, -Vector3.UnitY));
        figure.Get<Body>().Blast(impulse: 1, Vector3.Zero, radius: 5, lift: 0);
        for (int frame = 0; frame < Clock.FramesPerSecond * 2; frame++) world.Step();
        figure.Destroy();
        world.Step();

        static SceneObject Limb(string name) => new(name, new Body { Joint = new Joint() }, Collider.Capsule(default, Vector3.UnitY / 2, 0.1f))
        {
            LocalPosition = Vector3.UnitY * 0.7f,
        };
    }

    static bool HasCodeOfItsOwn(MethodBase method) => !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
