namespace Ashvane.Server;

/// <summary>Hands out the "RemoteConfig" section of the server's settings.</summary>
static class RemoteConfig
{
    public static void Map(IEndpointRouteBuilder anyone, IConfiguration settings) =>
        anyone.MapGet(WebPaths.RemoteConfig, () => settings.GetSection("RemoteConfig").Texts());

    /// <summary>The entries of a section that have a value.</summary>
    public static Dictionary<string, string> Texts(this IConfigurationSection section) =>
        section.GetChildren().Where(entry => !string.IsNullOrEmpty(entry.Value)).ToDictionary(entry => entry.Key, entry => entry.Value!);
}
