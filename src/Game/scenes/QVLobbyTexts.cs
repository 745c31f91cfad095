namespace QV.Scenes;

/// <summary>The string-table ids of the lobby's fixed words.</summary>
internal static class QVLobbyTexts
{
    public const int SelectChapter = 10028;
    public const int Mailbox = 10150;
    public const int Heroes = 10365;
    public const int HeroTrials = 10370;
    public const int BattleStart = 10008;

    public const int Play = 10700;
    public const int Items = 10701;
    public const int Talents = 10702;
    public const int Shop = 10703;
    public const int Options = 10704;
    public const int Ranking = 10705;
    public const int Achievements = 10706;
    public const int WorldBoss = 10707;
    public const int Stage = 10708;
    public const int TeamEmpty = 10709;
    public const int Closed = 10710;
    public const int New = 10711;
    public const int Energy = 10713;
    public const int Gold = 10714;
    public const int Gems = 10715;
    public const int TouchToStart = 10716;
    public const int Adventurer = 10717;
    public const int Paused = 10718;
    public const int Home = 10802;
    public const int Retry = 10804;
    public const int SelectStage = 10029;
    public const int Loading = 10719;
    /// <summary>The start tutorial's pages; the last stays up while the guide points the way on.</summary>
    public static readonly int[] TutorialFirst = [10720, 10721, 10722, 10723];
    public static readonly int[] TutorialSecond = [];
    public const int LetsGo = 10724;
    public const int Next = 10725;
    public const int Recruit = 10115;
    public const int Skip = 10733;
    public const int Monster = 10730;
    public const int Subtitle = 10731;
    public const int PlaysToday = 10732;
    public const int SelectUnitHint = 10780;
    public const int Share = 10760;
    public const int ResetSave = 10771;
}
