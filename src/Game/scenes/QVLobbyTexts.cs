/*
 * Names the string-table ids that the lobby's label builders take in place of text. Each value
 * must match its table entry, since a wrong number still compiles and merely shows other words;
 * the list is not in numeric order, so search it before adding an id.
 */
namespace QV.Scenes;

/// <summary>The string-table ids of the fixed words of the lobby's framed screens.</summary>
internal static class QVLobbyTexts
{
    public const int SelectChapter = 10028;
    public const int Mailbox = 10150;
    public const int Heroes = 10365;
    public const int BattleStart = 10008;

    public const int Items = 10701;
    public const int Talents = 10702;
    public const int Shop = 10703;
    public const int Options = 10704;
    public const int WorldBoss = 10707;
    public const int New = 10711;
    public const int Energy = 10713;
    public const int Gold = 10714;
    public const int Gems = 10715;
    public const int Paused = 10718;
    public const int Home = 10802;
    public const int Retry = 10804;
    public const int SelectStage = 10029;
    public const int Monster = 10730;
    public const int SelectUnitHint = 10780;
    public const int ResetSave = 10771;
}
