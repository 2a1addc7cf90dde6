namespace Ashvane.Content;

/// <summary>Lights a button under the pointer, sinks it while it is held, and fades it while it is locked.</summary>
sealed class ButtonLook(Button_Script button, Picture? light, float brightness) : Component
{
    const float Rate = 9 * Clock.FrameSeconds, LockedAlpha = 0.5f, SunkScale = 0.96f, LiftedScale = 1.05f;

    float hover, press;
    bool locked, greyed;

    protected override void OnDisable() => Show(0, 0);

    protected override void OnLateStep()
    {
        if (locked == button.Enabled) ShowLocked(!button.Enabled);
        Show(Maths.Approach(hover, World.Pointer.Hovered == Object ? 1 : 0, Rate),
            Maths.Approach(press, button.OnPointerDown_Check ? 1 : 0, 2 * Rate));
    }

    // A faded ember face would turn muddy, so it goes grey.
    void ShowLocked(bool isLocked)
    {
        locked = isLocked;
        Object.Faded(locked ? LockedAlpha : 1);
        if (Object.Find<Picture>() is not { } face) return;

        if (locked && face.Sprite == Skins.Primary) (face.Sprite, greyed) = (Skins.Secondary, true);
        else if (greyed) (face.Sprite, greyed) = (Skins.Primary, false);
    }

    void Show(float newHover, float newPress)
    {
        if ((hover, press) == (newHover, newPress)) return;

        (hover, press) = (newHover, newPress);
        if (light is not null)
        {
            var face = Object.Get<Picture>();
            (light.Sprite, light.KeepsAspect) = (face.Sprite, face.KeepsAspect);
            light.Color = face.Color.WithAlpha(face.Alpha * brightness * hover * (1 - press));
        }

        // A button with no face to light rises instead.
        float resting = light is null ? Maths.Lerp(1, LiftedScale, hover) : 1;
        if (!button.Button_Down_Ani_Use) Object.LocalScale = new Vector3(Maths.Lerp(resting, SunkScale, press));
    }
}
