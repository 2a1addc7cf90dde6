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
        Object.DestroyAfter(LifeSeconds);
    }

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

    // Hits on one spot land side by side within the scatter: the first anywhere, each later one where it is clearest of the rest.
    float ScatterClearOfOthers(Vector3 hit)
    {
        var others = Object.Parent!.Children
            .Select(other => other == Object ? null : other.Find<DAMAGE_NUM_Script>())
            .Where(other => other is not null && other.Damage_Value_Text.Alpha > Legible
                && MathF.Abs(other.Object.Position.Y - hit.Y - Lift) < Crowded)
            .Select(other => other!.Object.Position.X - hit.X)
            .ToList();
        if (others.Count == 0) return World.Random.Spread(Scatter);

        float step = 2 * Scatter / (Places - 1), jitter = World.Random.Spread(step / 2);
        return Enumerable.Range(0, Places)
            .Select(place => Math.Clamp(place * step - Scatter + jitter, -Scatter, Scatter))
            .MaxBy(scatter => others.Min(other => MathF.Abs(other - scatter)));
    }
}
