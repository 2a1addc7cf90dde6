namespace Ashvane.Content;

/// <summary>Lights a button under the pointer, sinks it while it is held, and fades it while it is locked.</summary>
sealed class ButtonLook(Button_Script button, Picture? light, float brightness) : Component
{
    const float Rate = 9 * Clock.FrameSeconds, LockedAlpha = 0.4f, SunkScale = 0.96f, LiftedScale = 1.05f;

    float hover, press;
    bool locked;

    protected override void OnDisable() => Show(0, 0);

    protected override void OnLateStep()
    {
        if (locked == button.Enabled)
        {
            locked = !button.Enabled;
            (Object.Find<FadeGroup>() ?? Object.Add(new FadeGroup())).Alpha = locked ? LockedAlpha : 1;
        }

        Show(Maths.Approach(hover, World.Pointer.Hovered == Object ? 1 : 0, Rate), Maths.Approach(press, button.OnPointerDown_Check ? 1 : 0, 2 * Rate));
    }

    void Show(float newHover, float newPress)
    {
        if ((hover, press) == (newHover, newPress)) return;

        (hover, press) = (newHover, newPress);
        light?.Alpha = brightness * hover * (1 - press);

        // A button with no face to light rises instead.
        float resting = light is null ? Maths.Lerp(1, LiftedScale, hover) : 1;
        if (!button.Button_Down_Ani_Use) Object.LocalScale = new Vector3(Maths.Lerp(resting, SunkScale, press));
    }
}
