namespace QV.Data;

/// <summary>A reward of the boss-battle ranking for one ranking place.</summary>
public sealed class QVBossRewardData
{
    public int Num { get; init; }
    public QVItemType Type { get; init; }
    /// <summary>The reward's table id where its kind needs one.</summary>
    public int TableId { get; init; }
    public int Count { get; init; }
    /// <summary>The ranking place the row rewards.</summary>
    public int Rank { get; init; }
}
