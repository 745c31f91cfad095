/*
 * Builds the home screen in code and wires it to the game flow. Build creates the root panel with
 * its QVUIHome component and passes both to one method per region, which adds widgets under the
 * root and stores in the component those that must be reached later. The component's setters then
 * replace the starting texts. Handlers added here look up Flow at the moment of the press, so
 * without a game master the press does nothing.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Scenes;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Home;

/// <summary>
/// The home screen: a sunny meadow with the selected team standing on it, the player's card and
/// the currency bar along the top, side buttons, the bottom menu and the way into battle. Its
/// buttons reach the game flow when pressed, so the screen builds without one.
/// </summary>
public static partial class QVUIHomeTemplate
{
    /// <summary>
    /// The component has to exist before the region methods run, since they write their widgets
    /// into it. The meadow goes in first, as scenery behind the rest, so a new region belongs after
    /// it.
    /// </summary>
    public static SceneObject Build()
    {
        var root = QVKit.Layer(null, "HomePanel");
        var home = root.AddComponent<QVUIHome>();
        var t = root.Transform;
        QVHomeMeadow.Build(t);
        var team = UIFactory.Object("Team", t);
        Place(team, new Vector2(0.5f, 0), new Vector2(-60, 150), new Vector2(700, 300));
        home.Team = team.AddComponent<QVUIHomeTeam>();
        PlayerCard(t, home);
        Currencies(t, home);
        SideButtons(t, home);
        Menu(t, home);
        PlayStack(t, home);
        BossEntry(t, home);
        TrialEntry(t, home);
        Hints(t, home);
        return root;
    }

    /// <summary>
    /// Read anew on each use, so a screen built before the game master exists still reaches it
    /// later.
    /// </summary>
    private static QVGameMaster? Flow => QVGameMaster.Instance;

    // Avatar, nickname, level and the experience bar.
    private static void PlayerCard(Transform t, QVUIHome home)
    {
        var card = Image(t, "PlayerCard", UISkin.Panel, QVTheme.Home.Card, new Vector2(0, 1), new Vector2(12, -12), new Vector2(420, 96));
        card.RaycastTarget = false;
        var ring = QVKit.Picture(card.Transform, "Avatar", UISkin.Circle, QVTheme.Gold, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(84, 84));
        QVKit.Picture(ring.Transform, "Face", UISkin.Circle, QVTheme.Home.Avatar, new Vector2(0.5f), Vector2.Zero, new Vector2(74, 74));
        QVKit.Picture(ring.Transform, "Icon", QVThemeSprites.Crown, QVTheme.Gold, new Vector2(0.5f), new Vector2(0, 2), new Vector2(46, 46));
        var level = QVKit.Picture(ring.Transform, "Level", UISkin.Panel, QVTheme.Home.Level, new Vector2(0.5f, 0), new Vector2(0, -10), new Vector2(84, 26));
        home.LevelText = Text(level.Transform, "Text", "", 18, QVTheme.TextLight);
        var nickname = Text(card.Transform, "Nickname", "", 28, QVTheme.TextLight, TextAnchor.MiddleLeft);
        UIFactory.Place(nickname, new Vector2(0, 1), new Vector2(106, -6), new Vector2(300, 32));
        // With the top-left corner as pivot, the name hangs 6 below the card's top and is 32 high.
        // In the 96-high card it ends 58 above the bottom, just where the experience tag (42 + 16)
        // stops.
        nickname.RectTransform.Pivot = new Vector2(0, 1);
        home.NicknameText = nickname;
        // Bar hands back the fill, not the track; the texts below go on the fill's parent so they
        // span the full 300 width.
        var fill = Bar(card.Transform, "ExpBar", QVTheme.Home.Exp, new Vector2(0, 0), new Vector2(106, 14), new Vector2(300, 28));
        home.ExpFill = fill;
        // Have / next, either side of the slash in the bar's middle.
        var track = fill.Transform.Parent!;
        home.ExpText = Text(track, "Exp", "0", 17, QVTheme.TextLight, TextAnchor.MiddleRight);
        // The insets split the 300-wide track without overlap: this text ends at 140, the slash
        // takes 140 to 160, and the next value starts at 160.
        home.ExpText.RectTransform.Stretch(0, 0, 160, 0);
        Text(track, "Slash", "/", 17, QVTheme.TextLight).RectTransform.Stretch(140, 0, 140, 0);
        home.NextExpText = Text(track, "NextExp", "0", 17, QVTheme.TextLight, TextAnchor.MiddleLeft);
        home.NextExpText.RectTransform.Stretch(160, 0, 0, 0);
        var expTag = Label(card.Transform, "ExpTag", QVLabels.ExpTextId, 16, QVTheme.Home.Exp, TextAnchor.MiddleLeft);
        UIFactory.Place(expTag, new Vector2(0, 0), new Vector2(106, 42), new Vector2(60, 16));
        expTag.RectTransform.Pivot = new Vector2(0, 0);
    }

    // Action points, gold, gems and coupons along the top right, each with its way into the shop.
    private static void Currencies(Transform t, QVUIHome home)
    {
        // The pills take 206 + 180 + 180 + 170 = 736 of the 800, leaving 64 for three gaps; a
        // wider pill or gap may need a wider strip.
        var bar = QVKit.Strip(t, "Currencies", new Vector2(1, 1), new Vector2(-12, -18), new Vector2(800, QVTheme.Size.ChipHeight),
            QVTheme.Space.Medium, TextAnchor.MiddleRight);
        var ap = CurrencyPill(bar, "Ap", "Sprite/Item/icon_ap_food_01", QVThemeSprites.Get(QVThemeSprites.Bolt), QVTheme.Ap, Vector2.Zero, 206);
        var gold = CurrencyPill(bar, "Gold", QVThemeSprites.GoldIcon, UISkin.Circle, QVTheme.Gold, Vector2.Zero, 180);
        var gem = CurrencyPill(bar, "Gem", QVThemeSprites.GemIcon, QVThemeSprites.Get(QVThemeSprites.Gem), QVTheme.Gem, Vector2.Zero, 180);
        // This pill's button becomes ShopItemButton, while the action points' one becomes
        // ShopTicketButton.
        var coupon = CurrencyPill(bar, "Coupon", QVThemeSprites.CouponIcon, QVThemeSprites.Get(QVThemeSprites.Ticket), QVTheme.Coupon, Vector2.Zero, 170);
        (home.ApText, home.ShopTicketButton) = ap;
        (home.GoldText, home.ShopGoldButton) = gold;
        (home.GemText, home.ShopGemButton) = gem;
        (home.CouponText, home.ShopItemButton) = coupon;
    }

    // Ranking, achievements and share down the left; mail and options down the right.
    private static void SideButtons(Transform t, QVUIHome home)
    {
        var gap = 34f;
        // Three 68-high buttons and two gaps make 272; a further button needs 102 more.
        var left = QVKit.Strip(t, "LeftButtons", new Vector2(0, 1), new Vector2(24, -130), new Vector2(68, 3 * 68 + 2 * gap), gap, TextAnchor.UpperLeft, vertical: true);
        var right = QVKit.Strip(t, "RightButtons", new Vector2(1, 1), new Vector2(-24, -84), new Vector2(68, 2 * 68 + gap), gap, TextAnchor.UpperRight, vertical: true);
        home.LeaderboardButton = Round(left, "Ranking", QVThemeSprites.Crown, QVTheme.Home.Ranking, QVHomeTexts.Ranking);
        home.AchievementsButton = Round(left, "Achievements", QVThemeSprites.Star, QVTheme.Home.Achievements, QVHomeTexts.Achievements);
        home.ShareButton = Round(left, "ShareGame", QVThemeSprites.Share, QVTheme.Home.Share, QVHomeTexts.Share);
        // Share is the one button of these two columns wired here; the other four are only stored
        // in the component.
        home.ShareButton.OnClick.AddListener(() => Flow?.UI_EVENT_SHARE());
        home.MailButton = Round(right, "Mail", QVThemeSprites.Mail, QVTheme.Home.Mail, QVHomeTexts.Mailbox);
        home.MailNewTag = NewTag(home.MailButton.Transform, new Vector2(1, 1), new Vector2(16, 10));
        home.OptionButton = Round(right, "Options", QVThemeSprites.Gear, QVTheme.Home.Options, QVHomeTexts.Options);
    }

    /// <summary>
    /// Position stays zero because the column's strip spaces its buttons.
    /// </summary>
    private static UIButton Round(Transform column, string name, string icon, Color face, int captionId)
        => RoundButton(column, name, QVThemeSprites.Get(icon), face, captionId, new Vector2(0, 1), Vector2.Zero);
}
