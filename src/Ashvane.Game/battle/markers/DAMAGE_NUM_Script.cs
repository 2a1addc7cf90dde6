namespace Ashvane.Game;

/// <summary>A hit's damage, drifting up from where it landed. A critical hit stays put and pops instead.</summary>
public sealed class DAMAGE_NUM_Script : Component
{
    const float LifeSeconds = 1.5f;

    // Pixels
    const float Scatter = 20, Lift = 10, Drift = 200;

    const int MostSteps = 8;
    const float Legible = 0.3f;

    /// <summary>In canvas units.</summary>
    static readonly Vector2 Footprint = new(48, 20);

    public required Label Damage_Value_Text;
    public required Lerpkit_Effect_Script Lerpkit_Effect;

    Vector3 Move_Target_Pos;
    bool isCritical;

    public void Damage_Num_Init(Vector3 Start_Pos, int Damage_Num, DAMAGE_NUM_COLOR _Damage_Num_Color)
    {
        Object.Position = Start_Pos + new Vector3(World.Random.Spread(Scatter), Lift, 0);
        StepClearOfOthers();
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
        Object.MoveToBack();
        Object.DestroyAfter(LifeSeconds);
    }

    protected override void OnStep()
    {
        if (!isCritical) Object.Position = Maths.Lerp(Object.Position, Move_Target_Pos, FrameTime);
        Damage_Value_Text.Alpha = MathF.Max(0, Damage_Value_Text.Alpha - FrameTime * (isCritical ? 1 : 1.5f));
    }

    // Two hits close together would read as one long number.
    void StepClearOfOthers()
    {
        for (int steps = 0; steps < MostSteps && Object.Parent!.Children.Any(IsInTheWay); steps++)
            Object.LocalPosition += Vector3.UnitY * Footprint.Y;

        bool IsInTheWay(SceneObject other) => other != Object && other.Find<DAMAGE_NUM_Script>()?.Damage_Value_Text.Alpha > Legible
            && Vector2.LessThanAll(Vector2.Abs((other.LocalPosition - Object.LocalPosition).AsVector2()), Footprint * 0.9f);
    }
}
