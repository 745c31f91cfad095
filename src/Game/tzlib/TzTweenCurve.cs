/*
 * Names the easing choices that TzTweenTrigger.ToEase maps to engine ease types.
 */
namespace Tz;

public enum TzTweenCurve { Linear = 0, EaseIn = 1, EaseOut = 2, EaseInOut = 3, BounceIn = 4, BounceOut = 5 }
