namespace Ashvane.Game;

/// <summary>When a button sounds its clip.</summary>
public enum SOUND_BUTTON_TYPE { UP_EVENT, DOWN_EVENT, NO_SOUND }

/// <summary>Makes its object pressable, and reports the presses to a panel by name. Disabled, it is locked.</summary>
public sealed class Button_Script : Component, IPointerTarget
{
    const float HeldScale = 0.7f, ScaleRate = 15;

    /// <summary>The object whose components are told; unset, it is the nearest panel above the button.</summary>
    public SceneObject? Panel_Transform;

    public SOUND_BUTTON_TYPE Sound_Button_Type;
    public int Sound_Index = Sounds.Click;
    public bool Button_Down_Ani_Use = true;

    public string Transform_Name { get; set; } = "";

    public bool OnPointerDown_Check { get; private set; }

    // The pointer went down on the button as the second half of a click on another.
    bool ignoringPress;

    /// <summary>The object that the presses go to, if there is one.</summary>
    public SceneObject? Receiver => Panel_Transform ?? (Object.FindAbove<IButtonReceiver>() as Component)?.Object;

    public void Change_OJ_Name(string Change_Name) => Transform_Name = Change_Name;

    /// <summary>The pointer, or a key that stands for the button, went down.</summary>
    public void Press()
    {
        OnPointerDown_Check = true;
        Tell(static (panel, name) => panel.Button_Down_Event(name));
        Sound(SOUND_BUTTON_TYPE.DOWN_EVENT);
    }

    /// <summary>Ends a press. One that became a drag is no click, but whatever the press started must still be stopped.</summary>
    public void Release(bool dragged = false)
    {
        if (!OnPointerDown_Check) return;

        OnPointerDown_Check = false;
        if (dragged)
        {
            Tell(static (panel, name) => panel.Button_Cancel_Event(name));
            return;
        }

        Tell(static (panel, name) => panel.Button_Up_Event(name));
        Sound(SOUND_BUTTON_TYPE.UP_EVENT);
    }

    void IPointerTarget.PointerDown()
    {
        ignoringPress = DoubleClicks.i.IsSecondHalfElsewhere(this);
        if (!ignoringPress) Press();
    }

    void IPointerTarget.PointerUp(bool dragged)
    {
        if (ignoringPress)
        {
            ignoringPress = false;
            DoubleClicks.i.Ignored();
            return;
        }

        if (OnPointerDown_Check && !dragged) DoubleClicks.i.Clicked(this);
        Release(dragged);
    }

    protected override void OnCreate() => Transform_Name = Object.Name;

    protected override void OnDisable() => Release(dragged: true);

    protected override void OnStep()
    {
        var target = new Vector3(OnPointerDown_Check ? HeldScale : 1);
        if (Button_Down_Ani_Use && Object.LocalScale != target)
            Object.LocalScale = Maths.Lerp(Object.LocalScale, target, FrameTime * ScaleRate);
    }

    void Tell(Action<IButtonReceiver, string> message)
    {
        if (Receiver is not { } receiver)
        {
            World.Log.Error($"The button {Object.Path} has no panel to report to.");
            return;
        }

        // A panel that is already closing must not act, and perhaps pay, a second time.
        for (int i = 0; i < receiver.Components.Count && !receiver.IsDoomed; i++)
        {
            if (receiver.Components[i] is IButtonReceiver panel) message(panel, Transform_Name);
        }
    }

    void Sound(SOUND_BUTTON_TYPE moment)
    {
        if (Sound_Button_Type == moment) SoundManager.i.Sound_One_Play(SoundManager.i.Audio_Source_Effect, Sound_Index);
    }
}
