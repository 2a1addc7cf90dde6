/*
 * Edits a string at a caret and mirrors it in a label. One keyboard record, shared through the
 * world, names the field that has focus, so focusing one field takes it from another. OnStep
 * applies editing keys and then typed text; OnLateStep afterwards refreshes the label, placeholder
 * and caret from the result.
 */
using System.Globalization;

namespace Ashvane.Engine;

/// <summary>One line of typed text. It takes the keyboard when it is shown or clicked, and shows what an input method is composing.</summary>
public sealed class TextField : Component, IPointerTarget
{
    const int RepeatAfterFrames = 24, RepeatEveryFrames = 2, BlinkFrames = 32;
    const char MaskCharacter = '•';

    string text = "";
    (string Text, string Composition, int Caret) shown = ("", "", -1);
    /// <summary>
    /// The caret is a UTF-16 index into the text, from 0 to its length.
    /// </summary>
    int caret, framesSinceEdit;
    long pressedInFrame;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool Masked { get; init; }

    /// <summary>The most UTF-16 units that can be typed.</summary>
    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get => text;
        set => (text, caret) = (value, value.Length);
    }

    public bool IsFocused => World.Shared<Keyboard>().Owner == this;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public void Focus() => (World.Shared<Keyboard>().Owner, World.Input.WantsText) = (this, true);

    void IPointerTarget.PointerDown() => Focus();

    void IPointerTarget.PointerUp(bool dragged) { }

    protected override void OnEnable() => Focus();

    protected override void OnDisable()
    {
        // Only the owner lets go, so hiding this field leaves the focus of another alone.
        if (IsFocused) (World.Shared<Keyboard>().Owner, World.Input.WantsText) = (null, false);
    }

    protected internal override void OnStep()
    {
        if (!IsFocused) return;

        framesSinceEdit++;
        // While an input method composes, the editing keys are its own.
        if (World.Input.Composition.Length == 0) Edit();
        if (World.Input.TypedText.Length > 0) Insert(World.Input.TypedText);
    }

    protected internal override void OnLateStep()
    {
        string composition = IsFocused ? World.Input.Composition : "";
        // Comparing with what was last shown also catches text set from outside, and restarts the
        // blink so that the caret is visible after a change.
        if (shown != (text, composition, caret))
        {
            (shown, framesSinceEdit) = ((text, composition, caret), 0);
            // One bullet for each UTF-16 unit keeps the caret's index right in a masked label.
            Label.Text = Masked ? new string(MaskCharacter, text.Length + composition.Length) : text.Insert(caret, composition);
            Placeholder?.Active = Label.Text.Length == 0;
        }

        // Visible for frames 0 to 31 after a change, hidden for 32 to 63, and so on.
        int? at = IsFocused && framesSinceEdit / BlinkFrames % 2 == 0 ? caret + composition.Length : null;

        // In an empty field the caret stands before the hint, not through the middle of it.
        var hint = Label.Text.Length == 0 ? Placeholder?.Find<Label>() : null;
        Label.Caret = hint is null ? at : null;
        if (hint is null) return;

        (hint.Caret, hint.CaretColor) = (at is null ? null : 0, Label.Color);
    }

    void Edit()
    {
        if (Strikes(Key.Backspace)) Remove(Previous(), caret);
        if (Strikes(Key.Delete)) Remove(caret, Next());
        if (Strikes(Key.Left)) caret = Previous();
        if (Strikes(Key.Right)) caret = Next();
        if (Strikes(Key.Home)) caret = 0;
        if (Strikes(Key.End)) caret = text.Length;
        if (World.Input.WasPressed(Key.Enter)) Submitted?.Invoke();
    }

    /// <summary>
    /// True on the press, then while held at frames 24, 26, 28 and on. The keys share one press
    /// frame, so a new press restarts the delay for a key already held.
    /// </summary>
    bool Strikes(Key key)
    {
        if (World.Input.WasPressed(key)) pressedInFrame = World.Clock.Frame;
        long held = World.Clock.Frame - pressedInFrame;
        return World.Input.WasPressed(key) || (World.Input.IsHeld(key) && held >= RepeatAfterFrames && held % RepeatEveryFrames == 0);
    }

    void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // Whole runes keep surrogate pairs together: with 63 of 64 units used, a two-unit
            // emoji is skipped, yet a later letter still fits.
            if (System.Text.Rune.IsControl(rune) || text.Length + rune.Utf16SequenceLength > MaxLength) continue;
            (text, caret) = (text.Insert(caret, rune.ToString()), caret + rune.Utf16SequenceLength);
        }
    }

    void Remove(int start, int end) => (text, caret) = (text.Remove(start, end - start), start);

    /// <summary>
    /// Steps over a whole text element, such as a letter with its combining accent; at the end the
    /// length is 0, so Delete removes nothing.
    /// </summary>
    int Next() => caret + StringInfo.GetNextTextElementLength(text, caret);

    /// <summary>
    /// The last element start before the caret, or 0 when there is none, which makes Backspace at
    /// the start harmless.
    /// </summary>
    int Previous() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    sealed class Keyboard
    {
        public TextField? Owner { get; set; }
    }
}
