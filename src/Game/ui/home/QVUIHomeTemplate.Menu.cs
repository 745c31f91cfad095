using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Home;

// The lower half of the home screen: the menu, the play button with the stage, the boss and
// trial entries, and the first-play hints.
public static partial class QVUIHomeTemplate
{
    private static void Menu(Transform t, QVUIHome home)
    {
        var bar = Image(t, "MenuBar", UISkin.Panel, QVTheme.Home.MenuBar, new Vector2(0, 0), new Vector2(6, 6), new Vector2(530, 124));
        bar.RaycastTarget = false;
        var row = QVKit.Strip(t, "Menu", new Vector2(0, 0), new Vector2(14, 16), new Vector2(4 * 118 + 3 * 10, 104), 10, TextAnchor.MiddleLeft);
        var units = MenuButton(row, "Heroes", QVThemeSprites.Get(QVThemeSprites.Sword), QVTheme.Home.Heroes, QVHomeTexts.Heroes, Vector2.Zero);
        var talents = MenuButton(row, "Talents", QVThemeSprites.Get(QVThemeSprites.Book), QVTheme.Home.Talents, QVHomeTexts.Talents, Vector2.Zero);
        var items = MenuButton(row, "Items", QVThemeSprites.Get(QVThemeSprites.Chest), QVTheme.Home.Items, QVHomeTexts.Items, Vector2.Zero);
        var shop = MenuButton(row, "Shop", QVThemeSprites.Get(QVThemeSprites.Shop), QVTheme.Home.Shop, QVHomeTexts.Shop, Vector2.Zero);
        units.OnClick.AddListener(() => Flow?.UI_EVENT_BARRACK());
        talents.OnClick.AddListener(() => Flow?.UI_EVENT_TALENT());
        items.OnClick.AddListener(() => Flow?.UI_EVENT_FANCY());
        shop.OnClick.AddListener(() => Flow?.UI_EVENT_STORE());
        home.UnitButton = units;
        home.TalentButton = talents;
        home.FancyButton = items;
        home.ShopButton = shop;
        home.UnitNewTag = NewTag(units.Transform, new Vector2(1, 1), new Vector2(8, 8));
        home.TalentNewTag = NewTag(talents.Transform, new Vector2(1, 1), new Vector2(8, 8));
        home.FancyNewTag = NewTag(items.Transform, new Vector2(1, 1), new Vector2(8, 8));
        home.ShopBadge = Badge(shop.Transform, "Badge", new Vector2(1, 1), new Vector2(6, 6));
        home.TutorialLockedButtons = [units, talents, items, shop];

        // Over the heroes button until the first hero is recruited.
        var recruit = Image(t, "RecruitTutorial", UISkin.Button, QVTheme.Alert, new Vector2(0, 0), new Vector2(18, 136), new Vector2(110, 42));
        Label(recruit.Transform, "Text", QVHomeTexts.Recruit, 20, QVTheme.TextLight).RectTransform.Stretch(6, 2, 6, 0);
        var recruitButton = recruit.SceneObject.AddComponent<UIButton>();
        recruitButton.OnClick.AddListener(() => Flow?.UI_EVENT_BARRACK());
        home.UnitEmployTutorialButton = recruitButton;
        var hand = QVKit.Picture(t, "TutorialHand", QVThemeSprites.Pointer, QVTheme.TextLight, new Vector2(0, 0), new Vector2(50, 182), new Vector2(48, 48));
        Bob(hand.SceneObject, 12, 0.5f);
        hand.SceneObject.SetActive(false);
        home.TutorialHand = hand.SceneObject;
    }

    // The glow around the play button stays inside the screen: its soft edge shows above the button.
    private static void PlayStack(Transform t, QVUIHome home)
    {
        var hint = QVKit.Picture(t, "PlayHint", QVThemeSprites.SoftDisc, QVTheme.Home.PlayHint, new Vector2(1, 0), Vector2.Zero, new Vector2(352, 176));
        Pulse(hint.SceneObject, 1.08f, 0.6f);
        var arrow = QVKit.Picture(hint.Transform, "Arrow", QVThemeSprites.Pointer, QVTheme.TextLight, new Vector2(0.5f, 1), new Vector2(-90, -2), new Vector2(56, 56));
        Bob(arrow.SceneObject, 14, 0.45f);
        hint.SceneObject.SetActive(false);
        home.PlayHint = hint.SceneObject;

        var play = Image(t, "Play", UISkin.Button, QVTheme.Play, new Vector2(1, 0), new Vector2(-24, 20), new Vector2(310, 118));
        play.DropShadow = QVTheme.ShadowDeep;
        QVKit.Picture(play.Transform, "Icon", QVThemeSprites.Play, QVTheme.TextLight, new Vector2(0, 0.5f), new Vector2(34, 6), new Vector2(64, 64));
        var label = Label(play.Transform, "Text", QVHomeTexts.Play, 52, QVTheme.TextLight);
        label.RectTransform.Stretch(100, 14, 16, 6);
        label.OutlineColor = UIFactory.Darker(QVTheme.Play, 0.45f);
        label.OutlineWidth = 3;
        var button = play.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(() => Flow?.UI_EVENT_PLAY_P_V_AI());
        home.PlayButton = button;

        // The stage the play button leads to; pressed, it opens the stage choice.
        var plate = Image(t, "ChapterStage", UISkin.Panel, QVTheme.Home.StagePlate, new Vector2(1, 0), new Vector2(-40, 146), new Vector2(278, 46));
        var stageLabel = Label(plate.Transform, "Label", QVHomeTexts.Stage, 20, QVTheme.Gold, TextAnchor.MiddleLeft);
        stageLabel.RectTransform.Stretch(18, 0, 180, 0);
        var chapter = Text(plate.Transform, "Chapter", "1", 26, QVTheme.TextLight, TextAnchor.MiddleRight);
        chapter.RectTransform.Stretch(100, 0, 136, 0);
        Text(plate.Transform, "Dash", "-", 26, QVTheme.TextLight).RectTransform.Stretch(144, 0, 114, 0);
        var stage = Text(plate.Transform, "Stage", "01", 26, QVTheme.TextLight, TextAnchor.MiddleLeft);
        stage.RectTransform.Stretch(166, 0, 50, 0);
        QVKit.Picture(plate.Transform, "More", UISkin.Arrow, QVTheme.TextLight, new Vector2(1, 0.5f), new Vector2(-18, 0), new Vector2(22, 22));
        var choice = plate.SceneObject.AddComponent<UIButton>();
        choice.OnClick.AddListener(() => Flow?.UI_EVENT_STAGE_CHOICE());
        home.StageChoiceButton = choice;
        home.ChapterStageHolder = plate.SceneObject;
        home.ChapterText = chapter;
        home.StageText = stage;

        var warning = QVKit.Picture(t, "TeamNotReady", UISkin.Panel, QVTheme.Alert, new Vector2(1, 0), new Vector2(-340, 150), new Vector2(250, 42));
        Label(warning.Transform, "Text", QVHomeTexts.TeamEmpty, 20, QVTheme.TextLight).RectTransform.Stretch(8, 0, 8, 0);
        warning.SceneObject.SetActive(false);
        home.TeamNotReadyWarning = warning.SceneObject;
    }

    private static void BossEntry(Transform t, QVUIHome home)
    {
        var group = Image(t, "BossGroup", UISkin.Panel, QVTheme.Boss, new Vector2(1, 0), new Vector2(-24, 292), new Vector2(310, 132));
        group.DropShadow = QVTheme.ShadowDeep;
        var frame = QVKit.Picture(group.Transform, "PictureFrame", UISkin.Circle, QVTheme.Gold, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(92, 92));
        var picture = QVKit.Picture(frame.Transform, "Picture", QVThemeSprites.Skull, QVTheme.Home.BossPicture, new Vector2(0.5f), Vector2.Zero, new Vector2(62, 62));
        var title = Label(group.Transform, "Title", QVHomeTexts.WorldBoss, 18, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(title, new Vector2(0, 1), new Vector2(108, -8), new Vector2(190, 24));
        title.RectTransform.Pivot = new Vector2(0, 1);
        var name = Text(group.Transform, "Name", "", 24, QVTheme.TextLight, TextAnchor.MiddleLeft);
        UIFactory.Place(name, new Vector2(0, 1), new Vector2(108, -32), new Vector2(192, 28));
        name.RectTransform.Pivot = new Vector2(0, 1);
        var desc = UIFactory.Text(group.Transform, "Desc", "", 14, QVTheme.Home.BossText, TextAnchor.UpperLeft);
        UIFactory.Place(desc, new Vector2(0, 0), new Vector2(108, 8), new Vector2(192, 64));
        desc.RectTransform.Pivot = new Vector2(0, 0);
        desc.BestFit = true;
        desc.MaxSize = 14;
        desc.MinSize = 9;
        desc.VerticalOverflow = false;
        var ticket = Badge(group.Transform, "TicketBadge", new Vector2(1, 1), new Vector2(4, 4));
        var closed = UIFactory.Image(group.Transform, "ClosedSign", UISkin.Panel, QVTheme.Home.BossClosed);
        closed.RectTransform.Stretch();
        Label(closed.Transform, "Text", QVHomeTexts.Closed, 30, QVTheme.TextLight);
        closed.SceneObject.SetActive(false);
        var button = group.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(() => Flow?.UI_EVENT_BOSS_BATTLE());
        group.SceneObject.SetActive(false);
        home.BossGroup = group.SceneObject;
        home.BossImage = picture;
        home.BossNameText = name;
        home.BossDescText = desc;
        home.BossTicketBadge = ticket;
        home.BossButton = button;
        home.BossClosedSign = closed.SceneObject;
    }

    private static void TrialEntry(Transform t, QVUIHome home)
    {
        var group = Image(t, "UnitStageGroup", UISkin.Panel, QVTheme.Trial, new Vector2(1, 0), new Vector2(-24, 206), new Vector2(310, 76));
        group.DropShadow = QVTheme.ShadowDeep;
        var icon = QVKit.Picture(group.Transform, "IconBack", UISkin.Circle, UIFactory.Darker(QVTheme.Trial, 0.6f), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(58, 58));
        QVKit.Picture(icon.Transform, "Icon", QVThemeSprites.Sword, QVTheme.TextLight, new Vector2(0.5f), Vector2.Zero, new Vector2(40, 40));
        var title = Label(group.Transform, "Title", QVHomeTexts.HeroTrials, 24, QVTheme.TextLight, TextAnchor.MiddleLeft);
        UIFactory.Place(title, new Vector2(0, 1), new Vector2(82, -6), new Vector2(210, 34));
        title.RectTransform.Pivot = new Vector2(0, 1);
        var plays = Label(group.Transform, "PlaysLabel", QVHomeTexts.PlaysToday, 16, QVTheme.Home.TrialText, TextAnchor.MiddleLeft);
        UIFactory.Place(plays, new Vector2(0, 0), new Vector2(82, 8), new Vector2(112, 26));
        plays.RectTransform.Pivot = new Vector2(0, 0);
        var count = Text(group.Transform, "PlayCount", "0 / 0", 22, QVTheme.Gold, TextAnchor.MiddleRight);
        UIFactory.Place(count, new Vector2(1, 0), new Vector2(-14, 8), new Vector2(100, 28));
        var button = group.SceneObject.AddComponent<UIButton>();
        button.OnClick.AddListener(() => Flow?.UI_EVENT_PLAY_UNIT());
        group.SceneObject.SetActive(false);
        home.UnitStageGroup = group.SceneObject;
        home.UnitStagePlayCountText = count;
    }

    private static void Hints(Transform t, QVUIHome home)
    {
        var tip = Image(t, "TipBox", UISkin.Panel, QVTheme.Cream, new Vector2(1, 0), new Vector2(-350, 36), new Vector2(386, 90));
        tip.DropShadow = QVTheme.ShadowDeep;
        tip.RaycastTarget = false;
        var mark = QVKit.Picture(tip.Transform, "Mark", UISkin.Circle, QVTheme.Home.TipMark, new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(50, 50));
        Text(mark.Transform, "Text", "!", 30, QVTheme.TextLight);
        var text = UIFactory.Text(tip.Transform, "Text", "", 22, QVTheme.TextDark, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(74, 6, 14, 6);
        tip.SceneObject.SetActive(false);
        home.TipBox = tip.SceneObject;
        home.TipText = text;

#if DEBUG
        // The developer's cheat exists only in a debug build, and even there stays hidden.
        var cheat = UIFactory.Button(t, "Cheat", "DEV", QVTheme.Home.Cheat, 18);
        UIFactory.Place(cheat, new Vector2(0, 0.5f), new Vector2(16, -40), new Vector2(70, 36));
        home.CheatButton = cheat;
        cheat.SceneObject.AddComponent<QV.UI.Dialogs.QVCheat>();
        cheat.SceneObject.SetActive(false);
#endif
        var banner = Image(t, "EventBanner", UISkin.Panel, QVTheme.Home.EventBanner, new Vector2(0, 0.5f), new Vector2(16, 20), new Vector2(180, 70));
        var share = Image(t, "Share", UISkin.Circle, QVTheme.Home.Share, new Vector2(0, 0.5f), new Vector2(200, 20), new Vector2(56, 56));
        var backup = Image(t, "CloudBackup", UISkin.Circle, QVTheme.Home.CloudBackup, new Vector2(0, 0.5f), new Vector2(260, 20), new Vector2(56, 56));
        home.HiddenAtStart = [banner.SceneObject, share.SceneObject, backup.SceneObject];
        foreach (var o in home.HiddenAtStart) o.SetActive(false);
    }
}
