namespace Ashvane.Game;

/// <summary>Puts a text on its object's label, in the language of the moment, each time that the object is shown.</summary>
public sealed class LANGUAGE_Script : Component
{
    public const int NoText = -1;

    public int Text_Index = NoText;

    Label? Language_Text;

    protected override void OnCreate() => Language_Text = Object.Find<Label>();

    protected override void OnEnable()
    {
        if (Text_Index == NoText) return;

        string text = Link_Script.i.Text_Data(Text_Index);
        if (Language_Text is null)
        {
            World.Log.Error("LANGUAGE_Script Error");
            World.Log.Error($"텍스트 인덱스 = {Text_Index}");
            World.Log.Error($"텍스트 = {text}");
            return;
        }

        Language_Text.Text = text;
    }
}
