using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Collection;

// The screen's lower half in each of its kinds, and the tutorial pages over it all.
public static partial class QVUIUnitInvenTemplate
{
    private static void UnitList(Transform body, QVUIUnitInven screen)
    {
        var list = UIFactory.Object("UnitList", body);
        list.RectTransform!.Stretch();
        screen.m_UnitListPanel = list;
        var tabs = QVKit.TabRow(list.Transform, "Tabs", ["", ""], new Vector2(210, 48));
        Retitle(tabs[0], OwnedTabText);
        Retitle(tabs[1], CollectionTabText);
        var marks = new SceneObject[2];
        for (var i = 0; i < tabs.Length; i++) marks[i] = QVKit.Badge(tabs[i].Transform, "New", new Vector2(1, 1), new Vector2(6, 6));

        // The class names are written when the screen opens, in the language of the day.
        var dropdown = UIFactory.Dropdown(list.Transform, "ClassFilter", Enumerable.Repeat("", 6), QVTheme.Font.Label);
        UIFactory.Place(dropdown, new Vector2(1, 1), new Vector2(0, 50), new Vector2(280, 46));
        screen.m_ClassDropdown = dropdown;

        var have = UIFactory.Object("Owned", list.Transform);
        have.RectTransform!.Stretch();
        var (_, owned) = QVKit.ScrollGrid(have.Transform, "List", QVUIUnitInvenCardTemplates.CardSize, 6);
        owned.Parent!.Parent!.SceneObject.RectTransform!.Stretch();
        var notHave = UIFactory.Object("Collection", list.Transform);
        notHave.RectTransform!.Stretch();
        var (_, collect) = QVKit.ScrollGrid(notHave.Transform, "List", QVUIUnitInvenCardTemplates.CardSize, 6);
        collect.Parent!.Parent!.SceneObject.RectTransform!.Stretch();
        notHave.SetActive(false);
        screen.m_HaveTabArea = have;
        screen.m_NotHaveTabArea = notHave;
        screen.m_InvenParent = owned;
        screen.m_NotHaveParent = collect;
        screen.m_TabToggles = [tabs[0], tabs[1], .. BossTabs(body, screen)];
        screen.m_TabNewMarks = marks;
    }

    // Monsters at the left, the potion (or the unit stage's reward) in the middle, play and sweep at the right.
    private static void Arrangement(Transform body, QVUIUnitInven screen)
    {
        var arrange = UIFactory.Object("Arrangement", body);
        arrange.RectTransform!.Stretch();
        screen.m_ArrangePanel = arrange;
        // First of the panel's buttons: the start of the battle.
        var (play, playCost) = QVKit.CostButton(arrange.Transform, "BattleStart", PlayText, QVTheme.Play, new Vector2(250, 118));
        UIFactory.Place(play, new Vector2(1, 1), new Vector2(-8, -8), new Vector2(250, 118));
        var (sweep, sweepCost) = QVKit.CostButton(arrange.Transform, "Sweep", SweepText, QVTheme.Primary, new Vector2(250, 96));
        UIFactory.Place(sweep, new Vector2(1, 1), new Vector2(-8, -140), new Vector2(250, 96));
        (screen.m_PlayButton, screen.m_PlayCostLabel, screen.m_SweepButton, screen.m_SweepCostLabel) = (play, playCost, sweep, sweepCost);

        var enemies = Box(arrange.Transform, "Enemies", EnemiesText, new Vector2(8, -8), new Vector2(600, 310));
        var grid = QVKit.Grid(enemies, "Monsters", QVUIUnitInvenCardTemplates.MobSize, 5);
        grid.RectTransform.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, 50);
        screen.m_MobItemParent = grid.Transform;

        var potion = Box(arrange.Transform, "Potion", PotionText, new Vector2(624, -8), new Vector2(330, 310));
        screen.m_StagePanel = potion.SceneObject;
        var cells = QVKit.Grid(potion, "Choices", new Vector2(148, 118), 2, spacing: QVTheme.Space.Tight);
        cells.RectTransform.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, 50);
        var count = QVUIUnitInven.PotionPercents.Length;
        (screen.m_PotionToggles, screen.m_PotionTexts, screen.m_PotionChecks) = (new UIToggle[count], new UIText[count], new SceneObject[count]);
        for (var i = 0; i < count; i++) PotionChoice(cells.Transform, i, screen);
        potion.SceneObject.SetActive(false);

        var reward = Box(arrange.Transform, "Reward", RewardText, new Vector2(624, -8), new Vector2(330, 310));
        screen.m_StageUnitPanel = reward.SceneObject;
        var unit = UIFactory.Object("Unit", reward);
        Place(unit, new Vector2(0.5f), new Vector2(0, -16), new Vector2(170, 200));
        var ring = UIFactory.Image(unit.Transform, "Ring", UISkin.Circle, QVTheme.RewardUnit);
        UIFactory.Place(ring, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(150, 150));
        ring.RaycastTarget = false;
        var picture = UIFactory.Image(ring.Transform, "Picture", null, Color.White);
        picture.RectTransform.Stretch(10, 10, 10, 10);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var pieces = QVKit.Figure(unit.Transform, "Count", QVTheme.Font.Label, Color.White);
        UIFactory.Place(pieces, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(170, 36));
        (screen.m_RewardUnitIcon, screen.m_RewardUnitCount, screen.m_RewardUnitObject) = (picture, pieces, unit);
        reward.SceneObject.SetActive(false);
        TestPanel(arrange.Transform, screen);
        arrange.SetActive(false);
    }

    private static void PotionChoice(Transform cells, int i, QVUIUnitInven screen)
    {
        var face = UIFactory.Image(cells, "Potion" + i, UISkin.Button, QVTheme.PanelNavy);
        var icon = UIFactory.Image(face.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Flask), QVTheme.Gem);
        UIFactory.Place(icon, new Vector2(0, 1), new Vector2(10, -10), new Vector2(40, 40));
        icon.RaycastTarget = false;
        var mp = QVKit.Figure(face.Transform, "Mp", QVTheme.Font.Label, Color.White);
        UIFactory.Place(mp, new Vector2(1, 1), new Vector2(-10, -12), new Vector2(80, 34));
        var coin = UIFactory.Image(face.Transform, "Coin", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White);
        UIFactory.Place(coin, new Vector2(0, 0), new Vector2(14, 12), new Vector2(30, 30));
        coin.RaycastTarget = false;
        var cost = QVKit.Figure(face.Transform, "Cost", QVTheme.Font.Small, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(cost, new Vector2(0, 0), new Vector2(50, 12), new Vector2(84, 30));
        cost.Text = QVUIUnitInven.PotionPercents[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
        var check = UIFactory.Image(face.Transform, "Check", QVThemeSprites.Find(QVThemeSprites.SelectFrame) ?? UISkin.Panel, QVTheme.Gold.WithAlpha(0.6f));
        check.RectTransform.Stretch(-3, -3, -3, -3);
        check.RaycastTarget = false;
        check.SceneObject.SetActive(false);
        var toggle = face.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = face;
        toggle.SetIsOnWithoutNotify(false);
        (screen.m_PotionToggles[i], screen.m_PotionTexts[i], screen.m_PotionChecks[i]) = (toggle, mp, check.SceneObject);
    }

    // A developer's start of any chapter and stage; release builds have none.
    private static void TestPanel(Transform arrange, QVUIUnitInven screen)
    {
#if DEBUG
        var test = UIFactory.Image(arrange, "TestPanel", UISkin.Panel, QVTheme.Ink.WithAlpha(0.8f));
        UIFactory.Place(test, new Vector2(1, 0), new Vector2(-8, 8), new Vector2(250, 70));
        var chapter = UIFactory.InputField(test.Transform, "Chapter", "C", QVTheme.Font.Small);
        UIFactory.Place(chapter, new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(70, 50));
        var stage = UIFactory.InputField(test.Transform, "Stage", "S", QVTheme.Font.Small);
        UIFactory.Place(stage, new Vector2(0, 0.5f), new Vector2(82, 0), new Vector2(70, 50));
        var start = QVKit.MiniButton(test.Transform, "Start", QVThemeSprites.Play, QVTheme.Play, new Vector2(1, 0.5f), new Vector2(-10, 0), 50);
        (screen.m_TestPanel, screen.m_TestChapterField, screen.m_TestStageField, screen.m_TestStartButton) = (test.SceneObject, chapter, stage, start);
        test.SceneObject.SetActive(false);
#endif
    }

    // The boss kind's tabs and pages; the boss panel fills the pages.
    private static UIToggle[] BossTabs(Transform body, QVUIUnitInven screen)
    {
        var boss = UIFactory.Object("Boss", body);
        boss.RectTransform!.Stretch();
        screen.m_BossPanel = boss;
        var tabs = QVKit.TabRow(boss.Transform, "Tabs", ["", "", ""], new Vector2(210, 48));
        Retitle(tabs[0], BossTabText);
        Retitle(tabs[1], RankTabText);
        Retitle(tabs[2], BossRewardTabText);
        foreach (var t in tabs) t.SetIsOnWithoutNotify(false);
        SceneObject Page(string name)
        {
            var page = UIFactory.Image(boss.Transform, name, UISkin.Panel, QVTheme.Night);
            page.RectTransform.Stretch();
            page.SceneObject.SetActive(false);
            return page.SceneObject;
        }
        (screen.m_BossInfoPage, screen.m_RankPage, screen.m_RewardPage) = (Page("BossInfo"), Page("Rank"), Page("Rewards"));
        var received = UIFactory.Object("Received", boss.Transform);
        received.RectTransform!.Stretch();
        received.SetActive(false);
        screen.m_ReceivedPanel = received;
        screen.m_Boss = QV.UI.Boss.QVUIBossPanelTemplate.Fill(boss, screen.m_BossInfoPage, screen.m_RankPage, screen.m_RewardPage, received, screen);
        boss.SetActive(false);
        return tabs;
    }

    // The pages of the two tutorials over the whole screen, one box and one "next" at a time.
    private static void Tutorial(Transform root, QVUIUnitInven screen)
    {
        var layer = UIFactory.Object("Tutorial", root);
        layer.RectTransform!.Stretch();
        screen.m_TutorialObjects = EmployTutorialTexts.Select((id, i) => Page(layer.Transform, "Employ" + i, id)).ToArray();
        screen.m_TeamTutorialPages = TeamTutorialTexts.Select((id, i) => Page(layer.Transform, "Team" + i, id)).ToArray();
        screen.m_TutorialNextButton = Next(layer.Transform, "EmployNext");
        screen.m_TeamTutorialNextButton = Next(layer.Transform, "TeamNext");
    }

    internal static SceneObject Page(Transform layer, string name, int textId)
    {
        var box = UIFactory.Image(layer, name, UISkin.Panel, QVTheme.BoxCream);
        UIFactory.Place(box, new Vector2(0.5f, 0), new Vector2(0, 110), new Vector2(760, 116));
        box.DropShadow = QVTheme.ShadowDeep;
        box.RaycastTarget = false;
        var text = QVKit.Caption(box.Transform, "Text", textId, QVTheme.Font.Label, QVTheme.Body);
        text.RectTransform.Stretch(QVTheme.Space.Medium, QVTheme.Space.Tight, QVTheme.Space.Medium, QVTheme.Space.Tight);
        text.Wrap = true;
        text.OutlineColor = Color.Clear;
        box.SceneObject.SetActive(false);
        return box.SceneObject;
    }

    internal static UIButton Next(Transform layer, string name)
    {
        var button = QVKit.Button(layer, name, "", QVTheme.Ok, QVTheme.Font.Label, new Vector2(200, 64));
        UIFactory.Place(button, new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(200, 64));
        if (button.GetComponentInChildren<UIText>() is { } caption) caption.SceneObject.AddComponent<QV.UI.Dialogs.QVMsgboxTextLabel>().textId = NextText;
        button.SceneObject.SetActive(false);
        return button;
    }

    internal static Transform Box(Transform parent, string name, int captionId, Vector2 position, Vector2 size)
    {
        var box = UIFactory.Image(parent, name, UISkin.Panel, QVTheme.Night.WithAlpha(0.85f));
        UIFactory.Place(box, new Vector2(0, 1), position, size);
        box.RaycastTarget = false;
        var caption = QVKit.Caption(box.Transform, "Caption", captionId, QVTheme.Font.Label, QVTheme.Caption);
        UIFactory.Place(caption, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(size.X - 24, 34));
        return box.Transform;
    }

    internal static void Retitle(UIToggle tab, int textId)
    {
        if (tab.GetComponentInChildren<UIText>() is { } caption) caption.SceneObject.AddComponent<QV.UI.Dialogs.QVMsgboxTextLabel>().textId = textId;
    }
}
