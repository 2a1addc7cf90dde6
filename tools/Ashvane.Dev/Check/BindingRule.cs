/*
 * Reads the public required fields and properties of each built component by reflection and
 * reports values that are missing or point outside the scene or template. One FaultsOf overload
 * fetches a member's value with its declared nullability; the other judges the value and calls
 * itself for array items and for the object behind a component.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashvane.Dev;

/// <summary>Every required member of every component is bound, to something that is in the same scene or template.</summary>
public sealed class BindingRule : ICheckRule
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Problems(Inspection content) =>
        from built in content.Built
        from component in built.All<Component>()
        from member in component.GetType().GetMembers(Members)
        where member.IsDefined(typeof(RequiredMemberAttribute))
        from fault in FaultsOf(member, component, built)
        select $"{built.Name}: {component.GetType().Name}.{member.Name}{fault}";

    /// <summary>
    /// Each level adds its own part of the message: a null third item in a non-nullable array gives
    /// "[2] is not bound". A null that is declared nullable falls through to the last arm and
    /// passes. A component without an object must be caught before the general component arm, which
    /// passes that object on.
    /// </summary>
    static IEnumerable<string> FaultsOf(object? value, NullabilityInfo declared, Built home) => value switch
    {
        null when declared.ReadState != NullabilityState.Nullable => [" is not bound"],
        Array array when declared.ElementType is { } element =>
            array.Cast<object?>().SelectMany((item, index) => FaultsOf(item, element, home).Select(fault => $"[{index}]{fault}")),
        Component { Object: null } => [" is on no object"],
        Component component => FaultsOf(component.Object, declared, home),
        SceneObject target when !home.Roots.Contains(target.Root) => [$" is bound to {target.Path}, which was left out of the tree"],
        _ => [],
    };

    IEnumerable<string> FaultsOf(MemberInfo member, Component component, Built home) => member switch
    {
        FieldInfo field => FaultsOf(field.GetValue(component), nullability.Create(field), home),
        PropertyInfo property => FaultsOf(property.GetValue(component), nullability.Create(property), home),
        _ => [],
    };
}
