namespace Engine;

/// <summary>What a clip curve drives on its target object. Colour channels drive the object's first tinted renderer; Active shows the object while the value is above 0.5.</summary>
public enum ClipProperty { PositionX, PositionY, PositionZ, Rotation, ScaleX, ScaleY, ColorR, ColorG, ColorB, ColorA, Active }
