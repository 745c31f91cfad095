namespace QV.Samples;

/// <summary>What the navigator knows of a place: how a prompt names it and whether it may be travelled to.</summary>
public sealed record RouteInfo(string? Description, bool CanTravel);
