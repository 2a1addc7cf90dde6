namespace Ashvane.Game;

/// <summary>How a tutorial page is left once its wait is over: by a click, or by itself.</summary>
public enum TUTORIAL_NEXT_TYPE { BUTTON, AUTO }

public sealed class TUTORIAL_LIST_DATA
{
    public required SceneObject List_OJ;

    /// <summary>The seconds left before the page may be left.</summary>
    public float Wait_Time;

    public TUTORIAL_NEXT_TYPE Next_Type;
}

/// <summary>A tutorial overlay. It can only be left through its pages.</summary>
public sealed class TUTORIAL_UI_Script : Panel
{
    public required TUTORIAL_LIST_DATA[] Tutorial_List_Data;

    Delegate_Void? UI_Exit_Del;

    public int Now_Index { get; private set; }

    public int List_OJ_Length => Tutorial_List_Data.Length;

    /// <summary>The page that is shown; none once the last has been left.</summary>
    public TUTORIAL_LIST_DATA? Page => Now_Index < List_OJ_Length ? Tutorial_List_Data[Now_Index] : null;

    protected override string? BackButton => null;

    public void UI_Init(Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        Tutorial_View(Now_Index = 0);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Next_Button" && Page is { Next_Type: TUTORIAL_NEXT_TYPE.BUTTON, Wait_Time: <= 0 }) Next_List_Init();
    }

    protected override void Operate() => Tutorial_Operation();

    void Tutorial_Operation()
    {
        if (Page is not { } page) return;

        page.Wait_Time = MathF.Max(page.Wait_Time - FrameTime, 0);
        if (page is { Next_Type: TUTORIAL_NEXT_TYPE.AUTO, Wait_Time: 0 }) Next_List_Init();
    }

    void Tutorial_View(int View_Index)
    {
        foreach (var (index, page) in Tutorial_List_Data.Index()) page.List_OJ.Active = index == View_Index;
    }

    void Next_List_Init()
    {
        if (++Now_Index < List_OJ_Length) Tutorial_View(Now_Index);
        else Close(UI_Exit_Del);
    }
}
