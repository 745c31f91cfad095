namespace Engine;

/// <summary>Once stops at the end; Loop starts again; PingPong runs back and forth for ever.</summary>
public enum TweenStyle { Once, Loop, PingPong }
