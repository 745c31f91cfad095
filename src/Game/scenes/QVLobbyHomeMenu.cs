using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Dialogs;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The lower half of the home screen: the menu, the play button with the stage, the boss and trial entries, and the first-play hints.</summary>
internal static class QVLobbyHomeMenu
{
    public static void Build(Transform t, QVGameMaster flow)
    {
        Menu(t, flow);
        PlayStack(t, flow);
        BossEntry(t, flow);
        TrialEntry(t, flow);
        Hints(t, flow);
    }

    private static void Menu(Transform t, QVGameMaster flow)
    {
        var bar = Image(t, "MenuBar", UISkin.Panel, Ink.WithAlpha(0.55f), new Vector2(0, 0), new Vector2(6, 6), new Vector2(530, 124));
        bar.RaycastTarget = false;
        var units = MenuButton(t, "Heroes", QVLobbyArt.Sword, Color.FromHex("#3F7FE0"), QVLobbyTexts.Heroes, new Vector2(14, 16));
        var talents = MenuButton(t, "Talents", QVLobbyArt.Book, Color.FromHex("#8E5AD8"), QVLobbyTexts.Talents, new Vector2(142, 16));
        var items = MenuButton(t, "Items", QVLobbyArt.Chest, Color.FromHex("#D9822B"), QVLobbyTexts.Items, new Vector2(270, 16));
        var shop = MenuButton(t, "Shop", QVLobbyArt.Shop, Color.FromHex("#35B36B"), QVLobbyTexts.Shop, new Vector2(398, 16));
        units.OnClick.AddListener(flow.UI_EVENT_BARRACK);
        talents.OnClick.AddListener(flow.UI_EVENT_TALENT);
        items.OnClick.AddListener(flow.UI_EVENT_FANCY);
        shop.OnClick.AddListener(flow.UI_EVENT_STORE);
        flow.m_UnitNewTag = NewTag(units.Transform, new Vector2(1, 1), new Vector2(8, 8));
        flow.m_TalentNewTag = NewTag(talents.Transform, new Vector2(1, 1), new Vector2(8, 8));
        flow.m_FancyNewTag = NewTag(items.Transform, new Vector2(1, 1), new Vector2(8, 8));
        flow.m_ShopBadge = Badge(shop.Transform, "Badge", new Vector2(1, 1), new Vector2(6, 6));
        flow.m_TutorialLockedButtons = [units, talents, items, shop];

        // Over the heroes button until the first hero is recruited.
        var recruit = Image(t, "RecruitTutorial", UISkin.Button, Alert, new Vector2(0, 0), new Vector2(18, 136), new Vector2(110, 42));
        Label(recruit.Transform, "Text", QVLobbyTexts.Recruit, 20, Color.White).RectTransform.Stretch(6, 2, 6, 0);
        var recruitButton = recruit.SceneObject.AddComponent<UIButton>();
        recruitButton.OnClick.AddListener(flow.UI_EVENT_BARRACK);
        flow.m_UnitEmployTutorialButton = recruitButton;
        var hand = Image(t, "TutorialHand", QVLobbyArt.Pointer, Color.White, new Vector2(0, 0), new Vector2(50, 182), new Vector2(48, 48));
        hand.RaycastTarget = false;
        Bob(hand.SceneObject, 12, 0.5f);
        hand.SceneObject.SetActive(false);
        flow.m_TutorialHand = hand.SceneObject;
    }

    private static void PlayStack(Transform t, QVGameMaster flow)
    {
        var hint = Image(t, "PlayHint", QVLobbyArt.SoftDisc, Color.FromHex("#FFE066"), new Vector2(1, 0), new Vector2(4, -40), new Vector2(360, 220));
        hint.RaycastTarget = false;
        Pulse(hint.SceneObject, 1.08f, 0.6f);
        var arrow = Image(hint.Transform, "Arrow", QVLobbyArt.Pointer, Color.White, new Vector2(0.5f, 1), new Vector2(-90, -6), new Vector2(56, 56));
        arrow.RaycastTarget = false;
        Bob(arrow.SceneObject, 14, 0.45f);
        hint.SceneObject.SetActive(false);
        flow.m_PlayHint = hint.SceneObject;

        var play = Image(t, "Play", UISkin.Button, Play, new Vector2(1, 0), new Vector2(-24, 20), new Vector2(310, 118));
        play.DropShadow = new Color(0, 0, 0, 0.55f);
        Image(play.Transform, "Icon", QVLobbyArt.Play, Color.White, new Vector2(0, 0.5f), new Vector2(34, 6), new Vector2(64, 64)).RaycastTarget = false;
        var label = Label(play.Transform, "Text", QVLobbyTexts.Play, 52, Color.White);
        label.RectTransform.Stretch(100, 14, 16, 6);
        label.OutlineColor = UIFactory.Darker(Play, 0.45f);
        label.OutlineWidth = 3;
        var button = play.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(flow.UI_EVENT_PLAY_P_V_AI);
        flow.m_PlayButton = button;

        // The stage the play button leads to; pressed, it opens the stage choice.
        var plate = Image(t, "ChapterStage", UISkin.Panel, Ink.WithAlpha(0.7f), new Vector2(1, 0), new Vector2(-40, 146), new Vector2(278, 46));
        var stageLabel = Label(plate.Transform, "Label", QVLobbyTexts.Stage, 20, Gold, TextAnchor.MiddleLeft);
        stageLabel.RectTransform.Stretch(18, 0, 150, 0);
        var chapter = Text(plate.Transform, "Chapter", "1", 26, Color.White, TextAnchor.MiddleRight);
        chapter.RectTransform.Stretch(100, 0, 136, 0);
        Text(plate.Transform, "Dash", "-", 26, Color.White).RectTransform.Stretch(144, 0, 114, 0);
        var stage = Text(plate.Transform, "Stage", "01", 26, Color.White, TextAnchor.MiddleLeft);
        stage.RectTransform.Stretch(166, 0, 50, 0);
        Image(plate.Transform, "More", UISkin.Arrow, Color.White, new Vector2(1, 0.5f), new Vector2(-18, 0), new Vector2(22, 22)).RaycastTarget = false;
        flow.m_StageChoiceButton = plate.SceneObject.AddComponent<UIButton>();
        flow.m_ChapterStageHolder = plate.SceneObject;
        flow.m_ChapterText = chapter;
        flow.m_StageText = stage;

        var warning = Image(t, "TeamNotReady", UISkin.Panel, Alert, new Vector2(1, 0), new Vector2(-340, 150), new Vector2(250, 42));
        warning.RaycastTarget = false;
        Label(warning.Transform, "Text", QVLobbyTexts.TeamEmpty, 20, Color.White).RectTransform.Stretch(8, 0, 8, 0);
        warning.SceneObject.SetActive(false);
        flow.m_TeamNotReadyWarning = warning.SceneObject;
    }

    private static void BossEntry(Transform t, QVGameMaster flow)
    {
        var group = Image(t, "BossGroup", UISkin.Panel, Boss, new Vector2(1, 0), new Vector2(-24, 292), new Vector2(310, 132));
        group.DropShadow = new Color(0, 0, 0, 0.5f);
        var frame = Image(group.Transform, "PictureFrame", UISkin.Circle, Gold, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(92, 92));
        frame.RaycastTarget = false;
        var picture = Image(frame.Transform, "Picture", QVLobbyArt.Skull, Color.FromHex("#F3E9FF"), new Vector2(0.5f), Vector2.Zero, new Vector2(62, 62));
        picture.RaycastTarget = false;
        var title = Label(group.Transform, "Title", QVLobbyTexts.WorldBoss, 18, Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(title, new Vector2(0, 1), new Vector2(108, -8), new Vector2(190, 24));
        title.RectTransform.Pivot = new Vector2(0, 1);
        var name = Text(group.Transform, "Name", "", 24, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(name, new Vector2(0, 1), new Vector2(108, -30), new Vector2(192, 30));
        name.RectTransform.Pivot = new Vector2(0, 1);
        var desc = UIFactory.Text(group.Transform, "Desc", "", 14, Color.FromHex("#E6D6FF"), TextAnchor.UpperLeft);
        UIFactory.Place(desc, new Vector2(0, 0), new Vector2(108, 8), new Vector2(192, 64));
        desc.RectTransform.Pivot = new Vector2(0, 0);
        desc.BestFit = true;
        desc.MaxSize = 14;
        desc.MinSize = 9;
        desc.VerticalOverflow = false;
        var ticket = Badge(group.Transform, "TicketBadge", new Vector2(1, 1), new Vector2(4, 4));
        var closed = UIFactory.Image(group.Transform, "ClosedSign", UISkin.Panel, Ink.WithAlpha(0.72f));
        closed.RectTransform.Stretch();
        Label(closed.Transform, "Text", QVLobbyTexts.Closed, 30, Color.White);
        closed.SceneObject.SetActive(false);
        var button = group.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(flow.UI_EVENT_BOSS_BATTLE);
        group.SceneObject.SetActive(false);
        flow.m_BossGroup = group.SceneObject;
        flow.m_BossImage = picture;
        flow.m_BossNameTexts = [name, desc];
        flow.m_BossTicketBadge = ticket;
        flow.m_BossButton = button;
        flow.m_BossClosedSign = closed.SceneObject;
    }

    private static void TrialEntry(Transform t, QVGameMaster flow)
    {
        var group = Image(t, "UnitStageGroup", UISkin.Panel, Trial, new Vector2(1, 0), new Vector2(-24, 206), new Vector2(310, 76));
        group.DropShadow = new Color(0, 0, 0, 0.5f);
        var icon = Image(group.Transform, "IconBack", UISkin.Circle, UIFactory.Darker(Trial, 0.6f), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(58, 58));
        icon.RaycastTarget = false;
        Image(icon.Transform, "Icon", QVLobbyArt.Sword, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40)).RaycastTarget = false;
        var title = Label(group.Transform, "Title", QVLobbyTexts.HeroTrials, 24, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(title, new Vector2(0, 1), new Vector2(82, -6), new Vector2(210, 34));
        title.RectTransform.Pivot = new Vector2(0, 1);
        var plays = Label(group.Transform, "PlaysLabel", QVLobbyTexts.PlaysToday, 16, Color.FromHex("#D7FFF6"), TextAnchor.MiddleLeft);
        UIFactory.Place(plays, new Vector2(0, 0), new Vector2(82, 8), new Vector2(120, 26));
        plays.RectTransform.Pivot = new Vector2(0, 0);
        var count = Text(group.Transform, "PlayCount", "0 / 0", 22, Gold, TextAnchor.MiddleRight);
        UIFactory.Place(count, new Vector2(1, 0), new Vector2(-14, 8), new Vector2(100, 28));
        var button = group.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(flow.UI_EVENT_PLAY_UNIT);
        group.SceneObject.SetActive(false);
        flow.m_UnitStageGroup = group.SceneObject;
        flow.m_UnitStagePlayCountText = count;
    }

    private static void Hints(Transform t, QVGameMaster flow)
    {
        var tip = Image(t, "TipBox", UISkin.Panel, Cream, new Vector2(1, 0), new Vector2(-350, 36), new Vector2(386, 90));
        tip.DropShadow = new Color(0, 0, 0, 0.45f);
        tip.RaycastTarget = false;
        var mark = Image(tip.Transform, "Mark", UISkin.Circle, Color.FromHex("#F2994A"), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(50, 50));
        mark.RaycastTarget = false;
        Text(mark.Transform, "Text", "!", 30, Color.White);
        var text = UIFactory.Text(tip.Transform, "Text", "", 22, UIFactory.TextDark, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(74, 6, 14, 6);
        tip.SceneObject.SetActive(false);
        flow.m_TipBox = tip.SceneObject;
        flow.m_TipText = text;

#if DEBUG
        // The developer's cheat exists only in a debug build, and even there stays hidden.
        var cheat = UIFactory.Button(t, "Cheat", "DEV", Color.FromHex("#555F75"), 18);
        UIFactory.Place(cheat, new Vector2(0, 0.5f), new Vector2(16, -40), new Vector2(70, 36));
        flow.m_CheatButton = cheat;
        cheat.SceneObject.AddComponent<QVCheat>();
        cheat.SceneObject.SetActive(false);
#endif
        var banner = Image(t, "EventBanner", UISkin.Panel, Color.FromHex("#F25C78"), new Vector2(0, 0.5f), new Vector2(16, 20), new Vector2(180, 70));
        var share = Image(t, "Share", UISkin.Circle, Color.FromHex("#3B5998"), new Vector2(0, 0.5f), new Vector2(200, 20), new Vector2(56, 56));
        var backup = Image(t, "CloudBackup", UISkin.Circle, Color.FromHex("#4A90D9"), new Vector2(0, 0.5f), new Vector2(260, 20), new Vector2(56, 56));
        flow.m_HiddenAtStart = [banner.SceneObject, share.SceneObject, backup.SceneObject];
        foreach (var o in flow.m_HiddenAtStart) o.SetActive(false);
    }
}
