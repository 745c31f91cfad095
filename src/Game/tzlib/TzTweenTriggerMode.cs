/*
 * Selects which callback restarts a TzTweenTrigger; END matches neither OnEnable nor Start.
 */
namespace Tz;

public enum TzTweenTriggerMode { ON_ENABLE = 0, ON_START = 1, END = 2 }
