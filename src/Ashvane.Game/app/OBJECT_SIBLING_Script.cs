namespace Ashvane.Game;

/// <summary>Orders panels among their siblings and decides which of them the back key is for.</summary>
public sealed class OBJECT_SIBLING_Script : Singleton<OBJECT_SIBLING_Script>
{
    protected override string ObjectName => "Object_Sibling_Script";

    /// <summary>Draws the panel over its siblings (true) or behind them (false).</summary>
    public void OJ_View(SceneObject OJ_Transform, bool View_Check)
    {
        if (View_Check) OJ_Transform.MoveToFront();
        else OJ_Transform.MoveToBack();
    }

    /// <summary>Whether the back key went down in this frame with this panel on top.</summary>
    public bool ESC_Key_Event(SceneObject OJ_Transform) => ESC_Key_Check() && OJ_Transform.IsLastSibling;

    public bool ESC_Key_Check() => World.Input.BackPressed;
}
