/*
 * Builds the boss panel's object tree and the templates of the cards it lists. Register stores one
 * builder under each path, and the panel later instantiates cards by those paths. Fill does the
 * main work: helpers lay out the side column, the three pages and the reward pop-up, and each
 * stores its widgets in one QVUIBossPanel, which is attached at the end. Build makes pages of its
 * own and passes them to Fill, while a caller that already has pages can use Fill directly. Each
 * card builder returns a hidden object that the panel fills and then activates.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Collection;
using QV.UI.Common;
using QV.UI.Dialogs;
using QV.UI.Mail;
using QV.UI.Rank;

namespace QV.UI.Boss;

/// <summary>
/// The boss panel inside the unit screen's lower half: the three pages at the left, the time to
/// the reset and the play button at the right, and the rank rewards' pop-up over it all; with the
/// cards the pages list.
/// </summary>
public static class QVUIBossPanelTemplate
{
    public const string Path = "UI/Boss/QVUIBossPanel";
    /// <summary>
    /// Fill hands this path and the three card paths below to the panel, which instantiates by
    /// them, so they must be registered before a page is refreshed.
    /// </summary>
    public const string SkillPath = "UI/Boss/QVUIBossSkillItem";
    public const string RankRowPath = "UI/Boss/QVUIBossRankRow";
    public const string RewardPath = "UI/Boss/QVUIBossRewardItem";
    public const string ReceivedItemPath = "UI/Boss/QVUIPostItem";
    public const int ResetsInTextId = 11090;
    public const int SkillsTextId = 11091;
    public const int MyRankTextId = 11046;
    public const int OkTextId = 10740;

    /// <summary>
    /// Used twice: as the width of the side column and, with a small gap, as the right inset of the
    /// pages. Changing it moves both together, so they do not overlap.
    /// </summary>
    private const float SideWidth = 250;
    private const float RowHeight = 48;
    /// <summary>
    /// The height also sets the height of the skill strip, and the width is the preferred width
    /// each card reports to that strip.
    /// </summary>
    private static readonly Vector2 SkillSize = new(92, 112);
    /// <summary>
    /// Shared by the grid's cells and the card itself, so the offsets inside the card fit the cell
    /// it is placed in.
    /// </summary>
    private static readonly Vector2 RewardSize = new(168, 128);

    public static void Register(EngineHost host)
    {
        // The five templates are registered together, so finding the panel's own path means the
        // rest are there too, and a repeated call does nothing.
        if (host.Templates.Has(Path)) return;
        host.Templates.Register(Path, Build);
        host.Templates.Register(SkillPath, BuildSkill);
        host.Templates.Register(RankRowPath, BuildRankRow);
        host.Templates.Register(RewardPath, BuildReward);
        host.Templates.Register(ReceivedItemPath, BuildReceivedItem);
    }

    /// <summary>The panel on its own, with pages of its own; the unit screen fills the pages it already has.</summary>
    public static SceneObject Build()
    {
        var root = UIFactory.Image(null!, "BossPanel", UISkin.Panel, QVTheme.FrameInner);
        root.RectTransform.Stretch();
        // Makes one full-size page under the root. Fill narrows it afterwards to leave room for
        // the side column.
        SceneObject Page(string name)
        {
            var page = UIFactory.Image(root.Transform, name, UISkin.Panel, QVTheme.Night);
            page.RectTransform.Stretch();
            return page.SceneObject;
        }
        var (info, rank, reward) = (Page("BossInfo"), Page("Rank"), Page("Rewards"));
        // Only the boss page starts visible. The three pages cover the same area, so showing two
        // at once would draw one over the other.
        rank.SetActive(false);
        reward.SetActive(false);
        var received = UIFactory.Object("Received", root.Transform);
        received.RectTransform!.Stretch();
        received.SetActive(false);
        // There is no owner here, so the panel works without a unit screen behind it.
        Fill(root.SceneObject, info, rank, reward, received, null);
        root.SceneObject.SetActive(false);
        return root.SceneObject;
    }

    /// <summary>Fills the given pages and pop-up layer and puts the panel's component on the boss object.</summary>
    public static QVUIBossPanel Fill(SceneObject boss, SceneObject info, SceneObject rank, SceneObject reward, SceneObject received, QVUIUnitInven? owner)
    {
        // Created before the layout so that the helpers below can store their widgets in it, but
        // not yet attached to an object.
        var panel = new QVUIBossPanel
        {
            m_Owner = owner, m_ReceivedPanel = received, m_BossSkillTemplate = SkillPath, m_RankCardTemplate = RankRowPath,
            m_RewardCardTemplate = RewardPath, m_ReceivedItemTemplate = ReceivedItemPath,
        };
        // The right inset is the side column's 250 plus a small gap; the other three edges stay
        // flush with the parent.
        foreach (var page in new[] { info, rank, reward }) page.RectTransform!.Stretch(0, 0, SideWidth + QVTheme.Space.Small, 0);
        Side(boss.Transform, panel);
        BossInfo(info.Transform, panel);
        Ranking(rank.Transform, panel);
        Rewards(reward.Transform, panel);
        Received(received.Transform, panel);
        // Drawn over the pages and the side.
        received.Transform.SetSiblingIndex(boss.Transform.ChildCount - 1);
        // Attached last, when the helpers have set the buttons, because the panel's Awake only
        // hooks up buttons that are already there.
        boss.AddComponent(panel);
        return panel;
    }

    private static void Side(Transform boss, QVUIBossPanel panel)
    {
        var side = UIFactory.Image(boss, "Side", UISkin.Panel, QVTheme.Night.WithAlpha(0.85f));
        // Both anchors sit on the right edge and span the full height, so the size's 250 is the
        // real width, while its 0 means exactly as tall as the parent.
        side.RectTransform.AnchorMin = new Vector2(1, 0);
        side.RectTransform.AnchorMax = new Vector2(1, 1);
        side.RectTransform.Pivot = new Vector2(1, 0.5f);
        side.RectTransform.SizeDelta = new Vector2(SideWidth, 0);
        side.RectTransform.AnchoredPosition = Vector2.Zero;
        side.RaycastTarget = false;
        var caption = QVKit.Caption(side.Transform, "ResetsIn", ResetsInTextId, QVTheme.Font.Small, QVTheme.Caption);
        UIFactory.Place(caption, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(SideWidth - 24, 28));
        var timer = QVKit.Figure(side.Transform, "Timer", QVTheme.Font.Label, QVTheme.Score);
        UIFactory.Place(timer, new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(SideWidth - 24, 36));
        panel.m_BossTimerText = timer;
        // The cost button comes with a second label. It becomes m_TicketLabel, where
        // RefreshPlayButton writes the ticket count.
        var (play, tickets) = QVKit.CostButton(side.Transform, "BossPlay", QVUIUnitInvenTemplate.PlayText, QVTheme.Boss, new Vector2(SideWidth - 20, 130));
        UIFactory.Place(play, new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(SideWidth - 20, 130));
        (panel.m_PlayButton, panel.m_TicketLabel) = (play, tickets);
    }

    // The boss's picture at the left, its name, words and skills beside it.
    private static void BossInfo(Transform page, QVUIBossPanel panel)
    {
        var ring = UIFactory.Image(page, "Ring", UISkin.Circle, QVTheme.Boss);
        UIFactory.Place(ring, new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Medium, 0), new Vector2(230, 230));
        ring.DropShadow = QVTheme.ShadowSoft;
        ring.RaycastTarget = false;
        var picture = UIFactory.Image(ring.Transform, "Picture", null, Color.White);
        // The inset of 14 on each side leaves the ring visible as a border: 230 less 28 gives a
        // picture area of 202 by 202.
        picture.RectTransform.Stretch(14, 14, 14, 14);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // The image has no sprite yet; CoroutineRefreshBossInfo loads one for the boss.
        panel.m_BossImage = picture;
        panel.m_BossDetailButton = QVKit.MiniButton(ring.Transform, "Detail", QVThemeSprites.Skull, QVTheme.Primary, new Vector2(1, 0), new Vector2(-14, 14), 52);

        // Left edge of the text column, chosen past the 230 wide ring and its margin. The name,
        // description, caption and skill strip all start here.
        const float left = 270;
        var name = QVKit.Figure(page, "Name", QVTheme.Font.Title, QVTheme.Gold, TextAnchor.MiddleLeft);
        QVKit.AtTopLeft(name, new Vector2(left, 12), new Vector2(660, 42));
        panel.m_BossName = name;
        var words = UIFactory.Text(page, "Description", "", QVTheme.Font.Small, QVTheme.TextMuted, TextAnchor.UpperLeft);
        words.Wrap = true;
        // Rows are measured from the page's top: the name takes 12 to 54, the description 58 to
        // 132 and the skills caption 166 to 192. A taller description has 34 units before it
        // reaches the caption.
        QVKit.AtTopLeft(words, new Vector2(left, 58), new Vector2(660, 74));
        panel.m_BossDescription = words;
        var skills = QVKit.Caption(page, "SkillsCaption", SkillsTextId, QVTheme.Font.Small, QVTheme.Caption, TextAnchor.MiddleLeft);
        QVKit.AtTopLeft(skills, new Vector2(left, 166), new Vector2(300, 26));
        // The strip is exactly one skill card high and sits at the bottom of the page. The
        // returned transform is the parent the panel puts its skill cards under.
        var strip = QVKit.Strip(page, "Skills", new Vector2(0, 0), new Vector2(left, QVTheme.Space.Small), new Vector2(660, SkillSize.Y), QVTheme.Space.Small, TextAnchor.MiddleLeft);
        panel.m_BossSkillParent = strip;
    }

    // The player's own row over the top rows.
    private static void Ranking(Transform page, QVUIBossPanel panel)
    {
        var mine = UIFactory.Image(page, "Mine", UISkin.Panel, QVTheme.RankTop);
        QVKit.AtTopLeft(mine, new Vector2(QVTheme.Space.Small, QVTheme.Space.Small), new Vector2(934, 58));
        mine.RaycastTarget = false;
        var caption = QVKit.Caption(mine.Transform, "Caption", MyRankTextId, QVTheme.Font.Small, Color.White, TextAnchor.MiddleLeft);
        QVKit.AtTopLeft(caption, new Vector2(14, 0), new Vector2(130, 58));
        // The columns start at 150 because the caption before them runs from 14 to 144.
        var (icon, rank, level, nick, score) = RowTexts(mine.Transform, 150);
        (panel.m_MyRankIcon, panel.m_MyRankText, panel.m_MyLevel, panel.m_MyNickname, panel.m_MyScore) = (icon, rank, level, nick, score);

        var area = UIFactory.Object("Top", page);
        // The top inset of 76 keeps the list below the player's own row, which is 58 high and
        // starts a small gap from the top.
        area.RectTransform!.Stretch(0, 0, 0, 76);
        var list = QVKit.ScrollList(area.Transform, "Rows", QVTheme.Space.Small, 4);
        // Rows have to go into the scroll list's content, not into the list object, to be laid out
        // and scrolled.
        panel.m_RankCardParent = list.Content;
    }

    /// <summary>
    /// Lays out the five columns shared by the player's own row and the listed rows. All but the
    /// score are offset from left: with 14 the rank, level and nickname start at 60, 144 and 250,
    /// with 150 at 196, 280 and 386. The caller stores the returned widgets.
    /// </summary>
    private static (UIImage Icon, UIText Rank, UIText Level, UIText Nickname, UIText Score) RowTexts(Transform row, float left)
    {
        var icon = UIFactory.Image(row, "RankIcon", null, Color.White);
        UIFactory.Place(icon, new Vector2(0, 0.5f), new Vector2(left, 0), new Vector2(42, 42));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var rank = QVKit.Figure(row, "Rank", QVTheme.Font.Label, Color.White);
        UIFactory.Place(rank, new Vector2(0, 0.5f), new Vector2(left + 46, 0), new Vector2(70, 40));
        var level = QVKit.Figure(row, "Level", QVTheme.Font.Small, QVTheme.TextMuted, TextAnchor.MiddleLeft);
        UIFactory.Place(level, new Vector2(0, 0.5f), new Vector2(left + 130, 0), new Vector2(100, 40));
        var nick = QVKit.Figure(row, "Nickname", QVTheme.Font.Label, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(nick, new Vector2(0, 0.5f), new Vector2(left + 236, 0), new Vector2(300, 40));
        var score = QVKit.Figure(row, "Score", QVTheme.Font.Label, QVTheme.Score, TextAnchor.MiddleRight);
        // Anchored to the right edge instead of left, so the scores end 16 from the edge in both
        // kinds of row.
        UIFactory.Place(score, new Vector2(1, 0.5f), new Vector2(-16, 0), new Vector2(200, 40));
        return (icon, rank, level, nick, score);
    }

    private static void Rewards(Transform page, QVUIBossPanel panel)
    {
        var (view, content) = QVKit.ScrollGrid(page, "Table", RewardSize, 5);
        // The view is the visible frame and is inset here, while the content inside it receives
        // the reward cards.
        view.RectTransform!.Stretch(QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small, QVTheme.Space.Small);
        panel.m_RewardCardParent = content;
    }

    // Over the whole panel: what the ranking paid, with the posts' words and one tile a kind.
    private static void Received(Transform layer, QVUIBossPanel panel)
    {
        // Made before the box, so it is drawn behind it and darkens everything under the pop-up.
        var dim = UIFactory.Image(layer, "Dim", null, QVTheme.Dim);
        dim.RectTransform.Stretch();
        var box = UIFactory.Image(layer, "Box", UISkin.Panel, QVTheme.BoxCream);
        UIFactory.Place(box, new Vector2(0.5f), Vector2.Zero, new Vector2(760, 300));
        box.DropShadow = QVTheme.ShadowDeep;
        var title = QVKit.Caption(box.Transform, "Title", QVUIBossPanel.RankRewardTitleTextId, QVTheme.Font.Label, QVTheme.Body);
        QVKit.AtTopLeft(title, new Vector2(20, 8), new Vector2(720, 36));
        title.OutlineColor = Color.Clear;
        var words = UIFactory.Text(box.Transform, "Words", "", QVTheme.Font.Small, QVTheme.Body, TextAnchor.UpperCenter);
        words.Wrap = true;
        QVKit.AtTopLeft(words, new Vector2(20, 46), new Vector2(720, 64));
        panel.m_ReceivedText = words;
        // The tiles begin 80 above the box's bottom, which clears the Ok button below them: that
        // one starts at 14 and is 56 high, so it ends at 70.
        var strip = QVKit.Strip(box.Transform, "Items", new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(720, 96), QVTheme.Space.Small, TextAnchor.MiddleCenter);
        panel.m_ReceivedItemParent = strip;
        var ok = QVKit.TextButton(box.Transform, "Ok", OkTextId, QVTheme.Ok, new Vector2(180, 56));
        UIFactory.Place(ok, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(180, 56));
        // No listener is added here. The panel's Awake makes this button hide the whole pop-up
        // layer.
        panel.m_ReceivedCloseButton = ok;
    }

    // A skill's icon and name; pressing it opens its words above it.
    private static SceneObject BuildSkill()
    {
        var face = UIFactory.Image(null!, "BossSkill", UISkin.Button, QVTheme.PanelNavy);
        face.RectTransform.SizeDelta = SkillSize;
        // The strip reads the card's width from this element, so it repeats the width set in the
        // size above.
        face.SceneObject.AddComponent<UILayoutElement>().PreferredWidth = SkillSize.X;
        var icon = UIFactory.Image(face.Transform, "Icon", null, Color.White);
        UIFactory.Place(icon, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(64, 64));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = QVKit.Figure(face.Transform, "Name", QVTheme.Font.Tiny, Color.White);
        UIFactory.Place(name, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(SkillSize.X - 8, 34));
        var button = face.SceneObject.AddComponent<UIButton>();
        // The button sits on the same object as the face image and uses it as its graphic, so the
        // whole card can be pressed.
        button.TargetGraphic = face;

        var info = UIFactory.Image(face.Transform, "Info", UISkin.Panel, QVTheme.BoxCream);
        // Anchored to the card's top left corner and raised by 130 with a height of 124, so its
        // lower edge hangs 6 above the card. As a child of the card it moves with it.
        UIFactory.Place(info, new Vector2(0, 1), new Vector2(0, 130), new Vector2(340, 124));
        info.DropShadow = QVTheme.ShadowSoft;
        var words = UIFactory.Text(info.Transform, "Words", "", QVTheme.Font.Tiny, QVTheme.Body, TextAnchor.UpperLeft);
        words.Wrap = true;
        // The right inset of 44 keeps the words clear of the close button, which takes 38 there:
        // 30 wide and 8 from the edge.
        words.RectTransform.Stretch(12, 10, 44, 10);
        var close = QVKit.MiniButton(info.Transform, "Close", QVThemeSprites.Cross, QVTheme.Cancel, new Vector2(1, 1), new Vector2(-8, -8), 30);
        info.SceneObject.SetActive(false);
        // The widgets are passed in before the component is attached, and the info panel is
        // already hidden by then, so a new card starts with its words closed.
        face.SceneObject.AddComponent(new QVUIBossSkillItem
        {
            SkillIcon = icon, NameText = name, InfoButton = button, CloseButton = close, InfoText = words, InfoPanel = info.SceneObject,
        });
        face.SceneObject.SetActive(false);
        return face.SceneObject;
    }

    private static SceneObject BuildRankRow()
    {
        var row = UIFactory.Image(null!, "RankRow", UISkin.Panel, QVTheme.RankOther);
        // The list takes the row's height from this element; the size below repeats it for the
        // row's own rectangle.
        row.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = RowHeight;
        row.RectTransform.SizeDelta = new Vector2(0, RowHeight);
        row.RaycastTarget = false;
        var (icon, rank, level, nick, score) = RowTexts(row.Transform, 14);
        // The medal component has to exist first, because the row component keeps a reference to
        // it and passes each rank on to it.
        var medal = row.SceneObject.AddComponent(new QVUIRankBossItem { rankImage = icon });
        row.SceneObject.AddComponent(new QVUIBossRankRow { rankItem = medal, rankText = rank, levelText = level, nicknameText = nick, scoreText = score });
        row.SceneObject.SetActive(false);
        return row.SceneObject;
    }

    // A place of the ranking and what it pays.
    private static SceneObject BuildReward()
    {
        var card = UIFactory.Image(null!, "BossReward", UISkin.Panel, QVTheme.PanelNavy);
        card.RectTransform.SizeDelta = RewardSize;
        card.RaycastTarget = false;
        var medal = UIFactory.Image(card.Transform, "RankIcon", null, Color.White);
        UIFactory.Place(medal, new Vector2(0, 1), new Vector2(6, -6), new Vector2(38, 38));
        medal.PreserveAspect = true;
        medal.RaycastTarget = false;
        var rank = QVKit.Figure(card.Transform, "Rank", QVTheme.Font.Label, Color.White);
        // The width of 78 centred on the 168 wide card spans 45 to 123, just past the medal, which
        // ends at 44. A wider rank text would run under the medal.
        UIFactory.Place(rank, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(RewardSize.X - 90, 38));
        var icon = UIFactory.Image(card.Transform, "RewardIcon", null, Color.White);
        UIFactory.Place(icon, new Vector2(0.5f), new Vector2(0, -4), new Vector2(52, 52));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = QVKit.Figure(card.Transform, "Amount", QVTheme.Font.Small, QVTheme.Score);
        UIFactory.Place(amount, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(RewardSize.X - 12, 28));
        // RankImage and RewardImage have no sprite until the panel calls the item's setters for a
        // table row.
        card.SceneObject.AddComponent(new QVUIBossRewardItem { RankImage = medal, RankText = rank, RewardImage = icon, AmountText = amount });
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    private static SceneObject BuildReceivedItem()
    {
        var (tile, icon, count) = QVKit.ItemTile(null, "QVUIPostItem", 92);
        // The preferred width matches the tile size of 92, and the pop-up's strip is 96 high, so a
        // tile fits in it with little room to spare.
        tile.AddComponent<UILayoutElement>().PreferredWidth = 92;
        tile.AddComponent(new QVUIPostItem { icon = icon, countText = count });
        tile.SetActive(false);
        return tile;
    }
}
