namespace QV.Data;

/// <summary>Pieces of one unit handed to the player (mail, rewards).</summary>
public sealed record QVUnitPieceReward(int UnitTableId, int Piece);
