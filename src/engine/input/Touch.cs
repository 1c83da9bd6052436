namespace Pebblemarch.Engine;

/// <summary>Where a touch is in its life, in this frame.</summary>
public enum TouchPhase { Began, Held, Ended }

/// <summary>A finger on the screen. The left mouse button is one too.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);
