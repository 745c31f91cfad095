using Engine;
using QV.Data;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// The few fixed words of the box templates (button captions, headers, the tutorial's lines),
/// in the languages the game ships with; any other language reads English.
/// </summary>
public static class QVMsgboxWords
{
    public enum Word { OK, CANCEL, NOTICE, TUT_SKILL_TITLE, TUT_SKILL_STEP_AIM, TUT_SKILL_STEP_RELEASE }

    private static readonly Dictionary<Word, string[]> Texts = new()
    {
        // English, Korean, Japanese, Chinese
        [Word.OK] = ["OK", "확인", "OK", "确定"],
        [Word.CANCEL] = ["Cancel", "취소", "キャンセル", "取消"],
        [Word.NOTICE] = ["Notice", "공지", "お知らせ", "公告"],
        [Word.TUT_SKILL_TITLE] = ["Aiming Skills", "스킬 조준하기", "スキルの狙い方", "瞄准技能"],
        [Word.TUT_SKILL_STEP_AIM] = ["Hold a skill button and drag/nonto the enemy you want to hit.", "스킬 버튼을 누른 채/n맞히고 싶은 적에게 끌어 놓으세요.", "スキルボタンを押したまま/n狙う敵までドラッグしましょう。", "按住技能按钮，/n拖到想要攻击的敌人身上。"],
        [Word.TUT_SKILL_STEP_RELEASE] = ["Let go to cast it there.", "손을 떼면 그곳에 스킬이 발동됩니다.", "指を離すとそこでスキルが発動します。", "松开手指即可在该处释放技能。"],
    };

    /// <summary>The language of the game's texts; English before the tables exist.</summary>
    public static SystemLanguage Language => TzSingleton.Peek<QVData>()?.Language ?? SystemLanguage.English;

    public static string Get(Word word) => Get(word, Language);

    public static string Get(Word word, SystemLanguage language)
    {
        var column = language switch
        {
            SystemLanguage.Korean => 1,
            SystemLanguage.Japanese => 2,
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => 3,
            _ => 0,
        };
        return QVMsgboxText.LineBreaks(Texts[word][column]);
    }
}
