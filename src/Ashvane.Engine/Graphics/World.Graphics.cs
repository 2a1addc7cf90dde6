/*
 * Gives each world its own lists of what renderers draw.
 */
namespace Ashvane.Engine;

public sealed partial class World
{
    public Visuals Graphics { get; } = new();
}
