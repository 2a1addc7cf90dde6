using System.Reflection;

namespace Ashvane.Engine;

/// <summary>
/// An address, key, link or password that can be set from outside. Declare it as a static readonly field beside the code
/// that reads it; that is all it takes to appear in the settings file.
/// </summary>
/// <param name="Name">Lower-case words joined by underscores, such as "server_address".</param>
public sealed record Setting(string Name, string Default, string Description)
{
    /// <summary>The environment variable that overrides the file.</summary>
    public string Variable => "ASHVANE_" + Name.ToUpperInvariant();

    public static IEnumerable<Setting> DeclaredIn(params IEnumerable<Assembly> assemblies) =>
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(Setting)
        select (Setting)member.GetValue(null)!;
}
