namespace Ashvane.Dev;

static class Discovery
{
    /// <summary>One of each class in these tools that implements <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
