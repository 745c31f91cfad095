namespace Engine;

/// <summary>Dynamic bodies move by velocity and gravity and are pushed out of solid contacts; kinematic ones move only as told.</summary>
public enum BodyType { Dynamic, Kinematic }
