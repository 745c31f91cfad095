using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>The detail pop-up of an enemy: its portrait and name over one card per skill; skills past its skill count are locked at a grade above 0.</summary>
public sealed class QVUIMonsterDetail : Component
{
    public UIButton? buttonClose;
    public SceneObject? busy;
    public UIImage? portrait;
    public UIText? textName;
    public Transform? skillParent;
    public string skillTemplate = QVUIMonsterDetailTemplate.SkillCardPath;
    public readonly List<QVUIMonsterDetailSkillItem> skillItems = new();

    public QVUnitInstance? Record { get; private set; }

    protected override void Awake() => buttonClose?.OnClick.AddListener(Close);

    protected override void OnEnable() => Host.GetSystem<QVCloseStack>().RegisterScreen(Close);

    protected override void OnDisable() => Host.GetSystem<QVCloseStack>().Unregister(Close);

    public void Init(QVUnitInstance unit)
    {
        Record = unit;
        busy?.SetActive(true);
        if (QVData.Static.GetUnitData(unit.TableId) is { } row)
        {
            if (portrait != null)
            {
                var picture = QVThemeSprites.Find("Sprite/Unit/Monster/" + row.Icon);
                portrait.Sprite = picture ?? UISkin.Circle;
                portrait.Color = picture != null ? Color.White : ClassTint(row.Class);
            }
            if (textName != null) textName.Text = QVApplication.Text(row.Name);
        }
        RefreshSkillUI(unit);
        busy?.SetActive(false);
    }

    public void RefreshSkillUI(QVUnitInstance unit)
    {
        ClearListSkillItem();
        for (var i = 0; i < unit.Skills.Count; i++)
        {
            var entry = unit.Skills[i];
            if (entry.SkillId <= 0) continue;
            if (QVData.Static.GetUnitSkillById(entry.SkillId, entry.Level) is not { } skill) continue;
            var card = Host.Templates.Instantiate(skillTemplate, skillParent).GetComponent<QVUIMonsterDetailSkillItem>()!;
            card.Init(skill);
            card.SceneObject.SetActive(true);
            skillItems.Add(card);
            // The list index decides the lock, so a skipped entry leaves the later ones where they were.
            if (i >= unit.SkillCount && unit.Grade > 0) card.Disable();
        }
    }

    public void ClearListSkillItem()
    {
        foreach (var item in skillItems) SceneObject.Destroy(item.SceneObject);
        skillItems.Clear();
    }

    public void Close()
    {
        ClearListSkillItem();
        Host.GetSystem<QVCloseStack>().Unregister(Close);
        SceneObject.SetActive(false);
    }

    private static readonly Color MonsterTint = QVTheme.MonsterTint;

    /// <summary>The colour a unit's class is drawn in where there is no picture; a classless unit takes the fallback, else the monsters' red.</summary>
    public static Color ClassTint(QVUnitClass unitClass, Color? fallback = null)
        => unitClass is >= QVUnitClass.KNIGHT and <= QVUnitClass.THIEF ? QVTheme.ClassColor(unitClass) : fallback ?? MonsterTint;
}
