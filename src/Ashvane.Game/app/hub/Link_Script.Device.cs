namespace Ashvane.Game;

// What the game asks of the machine.
public sealed partial class Link_Script
{
    const float DragCentimetres = 0.5f, CentimetresPerInch = 2.54f;

    /// <summary>The device's country in upper case.</summary>
    public string Country_Code = "US";

    public string Android_Review_URL => World.Settings[AppSettings.ReviewLink];
    public string IOS_Review_URL => World.Settings[AppSettings.IosReviewLink];
    public string Android_Update_URL => World.Settings[AppSettings.UpdateLink];
    public string IOS_Update_URL => World.Settings[AppSettings.IosUpdateLink];

    /// <summary>The one of two values that belongs to this build's platform, or the empty text on any other.</summary>
    public static string ByPlatform(string android, string ios) => DEFINE_Script.Define_OS switch
    {
        DEFINE_OS.ENGINE_ANDROID => android,
        DEFINE_OS.ENGINE_IOS => ios,
        _ => "",
    };

    /// <summary>A press that travels further than half a centimetre is a drag.</summary>
    public void EventSystem_DPI_Init() => World.Pointer.DragThreshold = (int)(World.Display.DotsPerInch * DragCentimetres / CentimetresPerInch);

    public void SetResolution(int Option_Resolution) => World.Display.PictureLines = Option_Resolution switch
    {
        GraphicsQuality.Low => 360,
        GraphicsQuality.Medium => 540,
        _ => 720,
    };

    public void Vibration_Start(float Vibration_Time)
    {
        if (Record.Option_Vibration && DEFINE_Script.Define_OS == DEFINE_OS.ENGINE_ANDROID)
            TARN_PLUGIN_Script.i.Vibration_Start((long)(Vibration_Time * 1000));
    }

    public void Open_URL(string url)
    {
        if (url.Length > 0) World.Device.OpenLink(url);
    }

    public string Application_Version() => World.Device.AppVersion is { Length: > 0 } version ? version : "1.0.0";

    /// <summary>Whether offers are to be hidden for a Chinese store.</summary>
    public bool Country_China_Check()
    {
        if (CHEAT_Script.Cheat_Data_Use_Check()) return CHEAT_Script.Cheat_Country_China;

        return DEFINE_Script.Define_OS != DEFINE_OS.ENGINE_ANDROID
            && (World.Device.Language.StartsWith("zh", StringComparison.Ordinal) || TARN_PLUGIN_Script.i.Get_Country() == "cn");
    }

    public bool Network_Connect_Check() => World.Device.IsOnline;

    public bool ESC_Key_Check() => World.Input.BackPressed;

    /// <summary>The object's rotation after this frame's share of a turn toward a point.</summary>
    public Quaternion SmoothLooAk(SceneObject turning, Vector3 Target, float Speed) =>
        Rotations.Blend(turning.Rotation, Rotations.Facing(Target - turning.Position), FrameTime * Speed);

    public Quaternion SmoothLooAk(SceneObject turning, SceneObject Target, float Speed) => SmoothLooAk(turning, Target.Position, Speed);

    public static float ColorResult(float channel) => channel / 255;

    public int Random(int a, int b) => World.Random.Between(a, b);

    public float Random(float a, float b) => World.Random.Between(a, b);
}

/// <summary>The values of the stored graphics option.</summary>
public static class GraphicsQuality
{
    public const int High = 0, Medium = 1, Low = 2;
}
