using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashvane.Desktop;

/// <summary>
/// Code is compiled when it is first called, which would drop frames at the first shot, the first kill and the first wave.
/// This compiles it beforehand, on a thread of its own, while the title is up.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    static void CompileAll()
    {
        Assembly[] assemblies = [typeof(World).Assembly, typeof(Link_Script).Assembly, typeof(GameContent).Assembly, typeof(Jitter2.World).Assembly];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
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

    // The solver is largely generic code, which only running it compiles.
    static void DropRagdoll()
    {
        using var world = new World(new AssetLibrary(), new ScriptedDevice(), seed: 1);
        world.Scene.Spawn(new SceneObject("Ground", Collider.Box(new Vector3(10, 1, 10))));
        var figure = world.Scene.Spawn(Limb("Hips").With(Limb("Chest").With(Limb("Head"))));
        world.Scene.Spawn(new SceneObject("Ball", new Body(), Collider.Sphere(0.2f)) { Position = new Vector3(0.1f, 3, 0) });
        for (int frame = 0; frame < Clock.FramesPerSecond * 2; frame++) world.Step();
        figure.Destroy();
        world.Step();

        static SceneObject Limb(string name) =>
            new(name, new Body { Joint = new Joint() }, Collider.Capsule(Vector3.Zero, Vector3.UnitY / 2, 0.12f)) { LocalPosition = Vector3.UnitY * 0.7f };
    }

    static bool HasCodeOfItsOwn(MethodBase method) => !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}
