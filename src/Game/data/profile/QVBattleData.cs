namespace QV.Data;

/// <summary>The boss battle's part of the profile: whether it is open, tickets and score.</summary>
public sealed class QVBattleData
{
    private readonly Func<string> serverTimeText;

    public QVBattleData(Func<string> serverTimeText) => this.serverTimeText = serverTimeText;

    public bool BossBattleAble { get; set; }
    public bool BossBattleAbleTemp { get; set; }
    /// <summary>When the last boss ticket was handed out.</summary>
    public string BossBattleTicketPayTime { get; set; } = "";
    public string BossBattleTicketPayTimeTemp { get; set; } = "";
    public long BossScore { get; set; }
    /// <summary>The boss battle adds the damage dealt to the world boss here.</summary>
    public long BossScoreTemp { get; set; }
    public int BossBattleTicket { get; set; }
    public int BossBattleTicketTemp { get; set; }
    /// <summary>Damage the player's units took in the boss battle; sent to the ranking, never committed.</summary>
    public long BossDamageSum { get; set; }
    /// <summary>Seconds of the current boss battle; sent to the ranking, never committed.</summary>
    public float BossPlayTime { get; set; }

    public void SetDefaultBattleData()
    {
        BossBattleAble = BossBattleAbleTemp = false;
        var now = serverTimeText();
        BossBattleTicketPayTime = BossBattleTicketPayTimeTemp = now;
        BossScore = BossScoreTemp = 0;
        BossBattleTicket = BossBattleTicketTemp = QVConfig.Static.Values.BossTickets;
        BossDamageSum = 0;
        BossPlayTime = 0;
    }

    public void ReplaceByTemp() => QVProfileSchema.BattleData.Commit(this);

    public void RestoreFromTemp() => QVProfileSchema.BattleData.Restore(this);
}
