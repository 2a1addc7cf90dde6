/*
 * Gives a world its UI system, made on first use.
 */
namespace Ashvane.Engine;

public sealed partial class World
{
    public UiSystem Ui => Shared<UiSystem>();

    public PointerDispatcher Pointer => Ui.Pointer;
}
