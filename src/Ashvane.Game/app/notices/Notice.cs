namespace Ashvane.Game;

/// <summary>A panel that is told nothing but whom to call when it closes.</summary>
public abstract class Notice : Panel
{
    protected Delegate_Void? UI_Exit_Del { get; private set; }

    public void UI_Init(Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        BringToFront();
    }
}
