namespace Ashvane.Game;

// The language list.
public sealed partial class OPTION_Script
{
    public required SceneObject Language_Select_Panel_OJ;

    /// <summary>The mark of each <see cref="LANGUAGE_KIND"/>.</summary>
    public required SceneObject[] Language_Check_Img;

    public static string LanguageButtonName(int language) => $"Language_Button ({language})";

    void LanguageButton(string button)
    {
        Language_Select_Panel_OJ.Active |= button == "Language_Button";
        if (!Language_Select_Panel_OJ.Active) return;

        for (int language = 0; language < Language_Check_Img.Length; language++)
        {
            if (button == LanguageButtonName(language)) Record.Option_Language_Index = language;
        }

        Showing.OnlyOne(Language_Check_Img, Record.Option_Language_Index);
        if (button is not ("Confirm_Button" or "Exit_Button_1")) return;

        // The choice holds however the list is left, so the screen follows it either way rather than mix two languages.
        Language_Select_Panel_OJ.Active = false;
        Hub.Apply_Language();
        Etc_UI_Init();
        MainMenu_Script.MainMenu_UI_Script.OJ_View_Reset();
        if (button == "Confirm_Button") Record.Option_Data_Save();
    }
}
