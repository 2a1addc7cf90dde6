namespace Ashvane.Game;

/// <summary>A hit's damage, drifting up from where it landed. A critical hit stays put and pops instead.</summary>
public sealed class DAMAGE_NUM_Script : Component
{
    const float LifeSeconds = 1.5f;

    // Pixels
    const float Scatter = 20, Lift = 10, Drift = 200;

    /// <summary>Places weighed within the scatter for a number that lands among others.</summary>
    const int Places = 9;

    const float Legible = 0.3f;

    /// <summary>How far apart two numbers still read as one, in pixels.</summary>
    const float Crowded = 24;

    /// <summary>The width of one digit of the heavy face, in canvas units.</summary>
    const float DigitWidth = 17;

    public required Label Damage_Value_Text;
    public required Lerpkit_Effect_Script Lerpkit_Effect;

    Vector3 Move_Target_Pos;
    bool isCritical;

    public void Damage_Num_Init(Vector3 Start_Pos, int Damage_Num, DAMAGE_NUM_COLOR _Damage_Num_Color)
    {
        Object.Position = Start_Pos + new Vector3(ScatterClearOfOthers(Start_Pos), Lift, 0);
        Move_Target_Pos = Object.Position + Vector3.UnitY * Drift;
        Damage_Value_Text.Text = $"{Damage_Num}";
        Damage_Value_Text.Color = _Damage_Num_Color switch
        {
            DAMAGE_NUM_COLOR.BLACK => Color.Black,
            DAMAGE_NUM_COLOR.RED => new Color(1, 0, 0),
            DAMAGE_NUM_COLOR.GREEN => new Color(0, 1, 0),
            DAMAGE_NUM_COLOR.BLUE => new Color(0, 0, 1),
            _ => Color.White,
        };

        // The dark colours need a light edge to be read against a dark scene.
        if (_Damage_Num_Color is DAMAGE_NUM_COLOR.BLUE or DAMAGE_NUM_COLOR.BLACK) Damage_Value_Text.EdgeColor = Color.White;

        isCritical = _Damage_Num_Color == DAMAGE_NUM_COLOR.RED;
        if (isCritical) Lerpkit_Effect.Lerpkit_Start();
        StackOverOthers();
        OlderGiveWay();
        Object.DestroyAfter(LifeSeconds);
    }

    /// <summary>How wide a number is drawn, in pixels.</summary>
    public static float WidthOf(DAMAGE_NUM_Script number) =>
        number.Damage_Value_Text.Text.Length * DigitWidth * Canvas.ScaleOn(number.World.Display);

    protected override void OnStep()
    {
        if (!isCritical) Object.Position = Maths.Lerp(Object.Position, Move_Target_Pos, FrameTime);
        Damage_Value_Text.Alpha = MathF.Max(0, Damage_Value_Text.Alpha - FrameTime * (isCritical ? 1 : 1.5f));
    }

    // Behind the HUD, but over the numbers before it, which are already fading.
    void StackOverOthers()
    {
        Object.MoveToBack();
        var siblings = Object.Parent!.Children;
        int last = siblings.Select((other, index) => other != Object && other.Find<DAMAGE_NUM_Script>() is not null ? index : -1).Max();
        Object.SiblingIndex = Math.Max(last, 0);
    }

    // More hits on one spot than the scatter has room for would lie across each other and run their digits together ("2291"
    // for 29 and 31). A fresh number is the one to read: an older one that it covers, already fading, gives way at once.
    void OlderGiveWay()
    {
        foreach (var older in Others().Where(older => older.Damage_Value_Text.Alpha > 0 && Covers(older)))
            older.Damage_Value_Text.Alpha = 0;
    }

    bool Covers(DAMAGE_NUM_Script older) =>
        MathF.Abs(older.Object.Position.Y - Object.Position.Y) < Crowded &&
        MathF.Abs(older.Object.Position.X - Object.Position.X) < (WidthOf(this) + WidthOf(older)) / 2;

    IEnumerable<DAMAGE_NUM_Script> Others() =>
        Object.Parent!.Children.Select(other => other == Object ? null : other.Find<DAMAGE_NUM_Script>()).OfType<DAMAGE_NUM_Script>();

    // Hits on one spot land side by side within the scatter: the first anywhere, each later one where it is clearest of the rest.
    float ScatterClearOfOthers(Vector3 hit)
    {
        var others = Others()
            .Where(other => other.Damage_Value_Text.Alpha > Legible && MathF.Abs(other.Object.Position.Y - hit.Y - Lift) < Crowded)
            .Select(other => other.Object.Position.X - hit.X)
            .ToList();
        if (others.Count == 0) return World.Random.Spread(Scatter);

        float step = 2 * Scatter / (Places - 1), jitter = World.Random.Spread(step / 2);
        return Enumerable.Range(0, Places)
            .Select(place => Math.Clamp(place * step - Scatter + jitter, -Scatter, Scatter))
            .MaxBy(scatter => others.Min(other => MathF.Abs(other - scatter)));
    }
}
