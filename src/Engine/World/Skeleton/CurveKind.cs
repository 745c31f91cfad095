namespace Engine;

/// <summary>How a key eases into the next one.</summary>
public enum CurveKind { Linear, Stepped, EaseIn, EaseOut, EaseInOut }
