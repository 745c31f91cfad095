using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The four detail pop-ups: one framed pop-up each around the detail card, in its kind's colour.</summary>
public static class QVUIDetailTemplate
{
    public const string UnitPath = "UI/Details/QVUIInvenDetail";
    public const string MonsterPath = "UI/Details/QVUIMonsterDetail";
    public const string TalentPath = "UI/Details/QVUITalentDetail";
    private const int MonsterTextId = 10730, ItemsTextId = 10701;

    public static SceneObject BuildUnit() => QVUIInvenDetailTemplate.Build();

    public static SceneObject BuildMonster() => QVUIMonsterDetailTemplate.Build(MonsterTextId);

    public static SceneObject BuildTalent() => QVUITalentDetailTemplate.Build();
}
