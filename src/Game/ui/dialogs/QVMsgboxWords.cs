using QV.Data;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// The few fixed words of the box templates (button captions, headers, the skill lesson's lines),
/// read from the string table in the language shown; English before the tables exist.
/// </summary>
public static class QVMsgboxWords
{
    public enum Word { OK, CANCEL, NOTICE, TUT_SKILL_TITLE, TUT_SKILL_STEP_AIM, TUT_SKILL_STEP_RELEASE }

    private static readonly Dictionary<Word, (int TextId, string English)> Texts = new()
    {
        [Word.OK] = (10740, "OK"),
        [Word.CANCEL] = (10741, "Cancel"),
        [Word.NOTICE] = (10742, "Notice"),
        [Word.TUT_SKILL_TITLE] = (10743, "Aiming Skills"),
        [Word.TUT_SKILL_STEP_AIM] = (10744, "Hold a skill button and drag/nonto the enemy you want to hit."),
        [Word.TUT_SKILL_STEP_RELEASE] = (10745, "Let go to cast it there."),
    };

    public static int TextId(Word word) => Texts[word].TextId;

    public static string Get(Word word)
    {
        var (id, english) = Texts[word];
        var data = TzSingleton.Peek<QVData>();
        string? text = null;
        try { text = data?.GetSelectedLanguageString(id); }
        catch (InvalidOperationException) { }
        return QVMsgboxText.LineBreaks(string.IsNullOrEmpty(text) ? english : text);
    }
}
