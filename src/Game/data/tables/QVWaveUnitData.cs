namespace QV.Data;

/// <summary>One place of a wave: the unit kind, its level and its grade.</summary>
public sealed record QVWaveUnitData(int UnitTableId, int Level, int Grade);
