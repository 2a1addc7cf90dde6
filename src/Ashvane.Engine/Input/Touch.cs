namespace Ashvane.Engine;

public enum TouchStage { Began, Held, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position);
