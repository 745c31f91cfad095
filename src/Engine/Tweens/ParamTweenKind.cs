/*
 * Names what a tween changes; Capture, Apply and Family branch on it.
 */
namespace Engine;

public enum ParamTweenKind { Move, MoveBy, Scale, Rotate, ShakePosition, ShakeRotation, ShakeScale, Value, Color }
