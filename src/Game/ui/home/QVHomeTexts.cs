/*
 * Gives the home template the string-table ids for its captions, so each number has to match that
 * table. The boss pop-up's template keeps its own copy of 10707, so a change to WorldBoss belongs
 * there too.
 */
namespace QV.UI.Home;

/// <summary>The string-table ids of the home screen's fixed words.</summary>
public static class QVHomeTexts
{
    public const int Mailbox = 10150;
    public const int Heroes = 10365;
    public const int HeroTrials = 10370;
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
    public const int Recruit = 10115;
    public const int PlaysToday = 10732;
    public const int Share = 10760;
}
