/*
 * Builds the home screen and wires its live parts into the game master. Build makes the layer,
 * then adds the scenery, the team, the player's card, the currency pills, the side buttons and,
 * through QVLobbyHomeMenu, the lower menu; later objects are drawn over earlier ones, so that
 * order is also the depth. Labels and most buttons are stored in fields of flow, which other code
 * fills and binds. It has to run before QVLobbyBattle.Hud, which extends the level and experience
 * lists that PlayerCard creates here.
 */
using System.Numerics;
using Engine;
using QV.App;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The home screen: a sunny meadow with the selected team standing on it, the player's card and
/// the currency bar along the top, side buttons, the bottom menu and the way into battle.
/// </summary>
internal static class QVLobbyHome
{
    /// <summary>The mail button comes back to be bound to the mail screen, which is built later, above the home screen.</summary>
    public static SceneObject Build(Transform root, QVGameMaster flow, out UIButton mail)
    {
        var home = Layer(root, "HomePanel");
        var t = home.Transform;
        // The scenery goes first so that the team and the controls are drawn over it.
        Meadow(t);
        var team = UIFactory.Object("Team", t);
        // The x offset of -60 is the same as the arena's in Meadow; move both together or the team
        // stands off its ground.
        Place(team, new Vector2(0.5f, 0), new Vector2(-60, 150), new Vector2(700, 300));
        flow.m_HomeTeam = team.AddComponent<QVUIHomeTeam>();
        // A team's five slots each have their place on the arena.
        flow.m_DropPositions = [.. QVUIHomeTeam.Places];
        PlayerCard(t, flow);
        Currencies(t, flow);
        mail = SideButtons(t, flow);
        QVLobbyHomeMenu.Build(t, flow);
        return home;
    }

    /// <summary>
    /// Paints from far to near: sky, sun, mountains, clouds, hills, trees, ground and arena. Moving
    /// a line changes what covers what.
    /// </summary>
    private static void Meadow(Transform t)
    {
        var sky = UIFactory.Image(t, "Sky", QVLobbyArt.Gradient(Color.FromHex("#6EC3F5"), Color.FromHex("#DDF4FF"), "home_sky"), Color.White);
        sky.RectTransform.Stretch();
        Image(t, "SunGlow", QVLobbyArt.SoftDisc, Color.FromHex("#FFF6C8").WithAlpha(0.8f), new Vector2(0.56f, 0.8f), Vector2.Zero, new Vector2(260, 260));
        Image(t, "Sun", QVLobbyArt.Disc, Color.FromHex("#FFE27A"), new Vector2(0.56f, 0.8f), Vector2.Zero, new Vector2(96, 96));
        (float X, float Width, float Height, string Colour)[] peaks = [(0.08f, 420, 330, "#9DBFDF"), (0.3f, 520, 400, "#A9CBE8"), (0.52f, 380, 280, "#93B6D8"),
            (0.74f, 560, 420, "#A3C6E4"), (0.95f, 440, 320, "#98BBDC")];
        // X is a fraction of the screen's width, while width and height are in layout units. Each
        // snow cap follows its own mountain at once, so a later mountain that overlaps an earlier
        // one hides that one's snow as well.
        foreach (var (x, w, h, colour) in peaks)
        {
            Image(t, "Mountain", QVLobbyArt.Peak, Color.FromHex(colour), new Vector2(x, 0), new Vector2(0, 230), new Vector2(w, h));
            Image(t, "Snow", QVLobbyArt.Snow, Color.White.WithAlpha(0.9f), new Vector2(x, 0), new Vector2(0, 230), new Vector2(w, h));
        }
        Cloud(t, new Vector2(0.2f, 0.74f), 1f, 0f);
        Cloud(t, new Vector2(0.44f, 0.66f), 0.7f, 1.2f);
        Cloud(t, new Vector2(0.8f, 0.7f), 0.85f, 0.6f);
        // The negative y sinks the lower part of these big discs under the screen's bottom edge,
        // leaving their tops as hills.
        Image(t, "HillBack", QVLobbyArt.Disc, Color.FromHex("#8FD27D"), new Vector2(0.3f, 0), new Vector2(0, -420), new Vector2(1500, 820));
        Image(t, "HillFront", QVLobbyArt.Disc, Color.FromHex("#6FBF63"), new Vector2(0.85f, 0), new Vector2(0, -520), new Vector2(1500, 840));
        // The remainders vary height and size without randomness: the five trees stand at x 40 to
        // 272, y alternates between 250 and 232, and the scale runs 0.8, 0.92, 1.04, 0.8, 0.92.
        for (var i = 0; i < 5; i++) Tree(t, new Vector2(40 + i * 58, 250 - (i % 2) * 18), 0.8f + (i % 3) * 0.12f);
        // This group also counts x from the left edge, at 1010, 1070 and 1130.
        for (var i = 0; i < 3; i++) Tree(t, new Vector2(1010 + i * 60, 300 - (i % 2) * 14), 0.7f + (i % 2) * 0.1f);
        Image(t, "Ground", null, Color.FromHex("#5DAF55"), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 150));
        Image(t, "Arena", QVLobbyArt.Disc, Color.FromHex("#D8BE84"), new Vector2(0.5f, 0), new Vector2(-60, 120), new Vector2(760, 130));
        // Despite its name this is the lighter inner surface: 700 wide over 760, it leaves the
        // darker disc showing as the border.
        Image(t, "ArenaRim", QVLobbyArt.Disc, Color.FromHex("#E8D39E"), new Vector2(0.5f, 0), new Vector2(-60, 132), new Vector2(700, 104));
    }

    /// <summary>
    /// The scale multiplies both the places and the sizes of the puffs, so the shape is kept: at
    /// 0.7 the first puff sits at (-42, -7) and is 49 across.
    /// </summary>
    private static void Cloud(Transform t, Vector2 anchor, float scale, float delay)
    {
        var cloud = UIFactory.Object("Cloud", t);
        Place(cloud, anchor, Vector2.Zero, new Vector2(220, 90) * scale);
        (float X, float Y, float R)[] puffs = [(-60, -10, 70), (0, 8, 95), (62, -8, 72), (20, -20, 80)];
        foreach (var (x, y, r) in puffs)
            Image(cloud.Transform, "Puff", QVLobbyArt.Disc, Color.White.WithAlpha(0.92f), new Vector2(0.5f), new Vector2(x, y) * scale, new Vector2(r, r) * scale);
        // The motion is put on the parent so the puffs move as one; each cloud passes its own
        // delay.
        Bob(cloud, 6, 3.5f, delay);
    }

    /// <summary>
    /// Only the offsets from the given point are scaled, not the point itself, so a tree changes
    /// size without leaving its place.
    /// </summary>
    private static void Tree(Transform t, Vector2 at, float scale)
    {
        Image(t, "Trunk", UISkin.Panel, Color.FromHex("#8A5A35"), new Vector2(0, 0), at + new Vector2(-7, 0) * scale, new Vector2(16, 46) * scale);
        Image(t, "Crown", QVLobbyArt.Disc, Color.FromHex("#3E9B4F"), new Vector2(0, 0), at + new Vector2(-34, 30) * scale, new Vector2(70, 70) * scale);
        Image(t, "Leaves", QVLobbyArt.Disc, Color.FromHex("#4DB25C"), new Vector2(0, 0), at + new Vector2(-26, 44) * scale, new Vector2(52, 52) * scale);
    }

    // Avatar, nickname, level and the experience bar.
    private static void PlayerCard(Transform t, QVGameMaster flow)
    {
        var card = Image(t, "PlayerCard", UISkin.Panel, Ink.WithAlpha(0.6f), new Vector2(0, 1), new Vector2(12, -12), new Vector2(420, 96));
        card.RaycastTarget = false;
        var ring = Image(card.Transform, "Avatar", UISkin.Circle, Gold, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(84, 84));
        ring.RaycastTarget = false;
        Image(ring.Transform, "Face", UISkin.Circle, Color.FromHex("#3F7FE0"), new Vector2(0.5f), Vector2.Zero, new Vector2(74, 74)).RaycastTarget = false;
        Image(ring.Transform, "Icon", QVLobbyArt.Crown, Gold, new Vector2(0.5f), new Vector2(0, 2), new Vector2(46, 46)).RaycastTarget = false;
        var level = Image(ring.Transform, "Level", UISkin.Panel, Color.FromHex("#F2994A"), new Vector2(0.5f, 0), new Vector2(0, -10), new Vector2(84, 26));
        level.RaycastTarget = false;
        var levelText = Text(level.Transform, "Text", "", 18, Color.White);
        var nickname = Text(card.Transform, "Nickname", "", 28, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(nickname, new Vector2(0, 1), new Vector2(106, -6), new Vector2(300, 40));
        nickname.RectTransform.Pivot = new Vector2(0, 1);
        var fill = Bar(card.Transform, "ExpBar", Color.FromHex("#58C7F3"), new Vector2(0, 0), new Vector2(106, 14), new Vector2(300, 28));
        // Bar returns the fill; the figures hang on its parent, so they span the whole bar and not
        // just the filled part.
        var bar = fill.Transform.Parent!;
        var exp = Text(bar, "Exp", "0", 17, Color.White, TextAnchor.MiddleRight);
        // In the 300 wide bar the current figure ends at 142 and the next one begins at 158, which
        // leaves 16 between them for the slash.
        exp.RectTransform.Stretch(0, 0, 158, 0);
        Text(bar, "Slash", "/", 17, Color.White).RectTransform.Stretch(140, 0, 140, 0);
        var next = Text(bar, "NextExp", "0", 17, Color.White, TextAnchor.MiddleLeft);
        next.RectTransform.Stretch(158, 0, 0, 0);
        var expTag = Label(card.Transform, "ExpTag", QVLabels.ExpTextId, 16, Color.FromHex("#58C7F3"), TextAnchor.MiddleLeft);
        UIFactory.Place(expTag, new Vector2(0, 0), new Vector2(106, 44), new Vector2(60, 18));
        expTag.RectTransform.Pivot = new Vector2(0, 0);
        flow.m_NicknameText = nickname;
        // These assignments replace the lists, and QVLobbyBattle.Hud later appends its own entries
        // to them. Building the home after the hud would drop the hud's entries, and its level and
        // experience would no longer be reached through these lists.
        flow.m_LevelTexts = [levelText];
        flow.m_ExpTexts = [exp];
        flow.m_NextExpTexts = [next];
        flow.m_ExpFills = [fill];
    }

    // Action points, gold, gems and coupons, each with its way into the shop.
    private static void Currencies(Transform t, QVGameMaster flow)
    {
        // The x values come to -594, -388, -200 and -12, so action points stand leftmost and
        // coupons rightmost.
        var ap = CurrencyPill(t, "Ap", "Sprite/Item/icon_ap_food_01", QVLobbyArt.Bolt, Ap, new Vector2(-12 - 3 * 194, -18), 206);
        var gold = CurrencyPill(t, "Gold", "Sprite/Item/icon_gold_02", UISkin.Circle, Gold, new Vector2(-12 - 2 * 194 + 12, -18), 180);
        var gem = CurrencyPill(t, "Gem", "Sprite/Item/icon_gem_02", QVLobbyArt.Gem, Gem, new Vector2(-12 - 194 + 6, -18), 180);
        var coupon = CurrencyPill(t, "Coupon", "Sprite/Item/icon_random_coupon_01", QVLobbyArt.Ticket, Coupon, new Vector2(-12, -18), 170);
        flow.m_ApLabels = [ap.Amount];
        flow.m_GoldLabels = [gold.Amount];
        flow.m_GemLabels = [gem.Amount];
        flow.m_CouponLabels = [coupon.Amount];
        // Mind the field names: the ticket button is the plus of the action points, while the
        // coupon pill, though given the ticket sprite, supplies the item button.
        flow.m_ShopTicketButton = ap.Plus;
        flow.m_ShopGoldButton = gold.Plus;
        flow.m_ShopGemButton = gem.Plus;
        flow.m_ShopItemButton = coupon.Plus;
    }

    /// <summary>
    /// Both columns step down by 102: -130, -232 and -334 on the left, -84 and -186 on the right.
    /// </summary>
    private static UIButton SideButtons(Transform t, QVGameMaster flow)
    {
        flow.m_LeaderboardButton = RoundButton(t, "Ranking", QVLobbyArt.Crown, Color.FromHex("#F2994A"), QVLobbyTexts.Ranking, new Vector2(0, 1), new Vector2(24, -130));
        flow.m_AchievementsButton = RoundButton(t, "Achievements", QVLobbyArt.Star, Color.FromHex("#E0B400"), QVLobbyTexts.Achievements, new Vector2(0, 1), new Vector2(24, -232));
        var mail = RoundButton(t, "Mail", QVLobbyArt.Mail, Color.FromHex("#3FA9F5"), QVLobbyTexts.Mailbox, new Vector2(1, 1), new Vector2(-24, -84));
        flow.m_MailNewTag = NewTag(mail.Transform, new Vector2(1, 1), new Vector2(16, 10));
        flow.m_OptionButton = RoundButton(t, "Options", QVLobbyArt.Gear, Color.FromHex("#7A869E"), QVLobbyTexts.Options, new Vector2(1, 1), new Vector2(-24, -186));
        var share = RoundButton(t, "ShareGame", QVLobbyArt.Share, Color.FromHex("#3B5998"), QVLobbyTexts.Share, new Vector2(0, 1), new Vector2(24, -334));
        // Share is the one button bound here; the others are stored in flow or, for mail, returned
        // to be bound elsewhere.
        share.OnClick.AddListener(flow.UI_EVENT_SHARE);
        return mail;
    }
}
