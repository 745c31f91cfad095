/*
 * Builds one scene in two layers: skeletons, sparks and a floating word in the world, and a canvas
 * of sprite panels over them. Build places the world objects first and links them through the
 * knight's animation event, then hands the canvas root to one method for each region of the
 * screen. Those methods lay out their sprites with index arithmetic and go through Img, which
 * loads a sprite and places it in one step. After Build returns, the motion comes from the looping
 * animations, the event handler and the Popup component.
 */
using System.Numerics;
using Engine;

namespace Engine.WindowHost;

/// <summary>
/// A contact sheet of the game's generated art: a battle background with a knight striking a
/// slime on its "attack" event, and on the screen the currency bar, item cards in their grade
/// frames, class and buff icons, portraits and the screen kit's buttons.
/// </summary>
public static class ArtSample
{
    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#16203A");
        camera.Transform.Position = new Vector3(0, 0, -10);

        var bg = new SceneObject("Background").AddComponent<SpriteRenderer>();
        bg.Sprite = bg.Host.Resources.Load<Sprite>("Sprite/Bg/bg_meadow");
        bg.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        // The sorting orders form the world's layers: the background at -100, the sparks at 20 and
        // the critical word at 30, above both.
        bg.SortingOrder = -100;

        var slime = Unit("Slime", "Skeleton/Base/Monster_slime", new Vector3(4.2f, -3.1f, 0), flip: true);
        slime.AnimationState.SetAnimation(0, "IDLE", true);
        var knight = Unit("Knight", "Skeleton/Base/Class_KNIGHT", new Vector3(1.2f, -3.1f, 0), flip: false);
        knight.AnimationState.SetAnimation(0, "SKILL_0", true);
        var archer = Unit("Archer", "Skeleton/Base/Class_ARCHER", new Vector3(-1.4f, -3.5f, 0), flip: false);
        archer.AnimationState.SetAnimation(0, "SKILL_1", true);
        var mage = Unit("Mage", "Skeleton/Base/Class_MAGE", new Vector3(-3.2f, -2.9f, 0), flip: false);
        mage.AnimationState.SetAnimation(0, "IDLE", true);
        var spark = Burst(new Vector3(3.6f, -2.2f, 0));
        var word = new SceneObject("Critical").AddComponent<SpriteRenderer>();
        word.Sprite = word.Host.Resources.Load<Sprite>("Sprite/UI/Text/critical");
        word.SortingOrder = 30;
        var pop = word.SceneObject.AddComponent<Popup>();
        // SKILL_0 loops on the knight, so this handler runs again on each pass and must leave its
        // targets ready to be restarted.
        knight.AnimationState.Event += (_, e) =>
        {
            if (e.Name != "attack") return;
            // The blow lands: the slime flinches and sparks fly where it was struck.
            slime.AnimationState.SetAnimation(1, "HIT", false);
            // HIT plays on track 1 while IDLE keeps looping on track 0. The empty animation queued
            // behind it blends track 1 out over 0.1 seconds, which lets the idle pose show again;
            // without it the last HIT pose could stay on top.
            slime.AnimationState.AddEmptyAnimation(1, 0.1f, 0);
            // Particles left from the previous blow are removed first, so each blow starts from an
            // empty effect.
            spark.Clear();
            spark.Play();
            pop.Show(new Vector3(4.2f, -1.7f, 0));
        };

        var canvas = UIFactory.Canvas("Sheet");
        var root = canvas.Transform;
        TopBar(root);
        Items(root);
        Heroes(root);
        Buttons(root);
    }

    /// <summary>
    /// Creates a skeleton object and initializes it, so the caller can set an animation on the
    /// returned renderer at once. The path has to be set before Initialize, and the skeleton is
    /// touched only after it.
    /// </summary>
    private static SkeletonRenderer Unit(string name, string path, Vector3 at, bool flip)
    {
        var r = new SceneObject(name).AddComponent<SkeletonRenderer>();
        r.SkeletonDataPath = path;
        r.Transform.Position = at;
        r.Transform.LocalScale = new Vector3(1.7f, 1.7f, 1);
        r.Initialize();
        // Mirrors the skeleton itself and leaves the transform's scale positive, so a flipped unit
        // keeps the same 1.7 size as the others.
        if (flip) r.Skeleton.ScaleX = -1;
        return r;
    }

    /// <summary>A floating word that rises and shrinks away after each blow.</summary>
    private sealed class Popup : Component
    {
        /// <summary>
        /// Starts beyond the 0.6 second life, so the word has zero scale and stays hidden until the
        /// first Show.
        /// </summary>
        private float age = 10f;
        private Vector3 from;

        /// <summary>
        /// Restarts the animation by resetting the age; a call during an earlier run simply moves
        /// the word back to its new start.
        /// </summary>
        public void Show(Vector3 at)
        {
            from = at;
            age = 0;
        }

        protected override void Update()
        {
            age += Time.DeltaTime;
            // Progress is held at 1 after 0.6 seconds, so the rise ends 0.6 units above the start.
            // At age 0.3, t is 0.5 and the word stands 0.3 units up.
            var t = MathF.Min(age / 0.6f, 1f);
            // The scale drops from 0.55 to 0.4 in the first 0.15 seconds, stays at 0.4 until 0.6
            // and is then 0. At age 0.075 it is 0.55 - 0.15 * 0.5 = 0.475.
            var s = age < 0.6f ? 0.55f - 0.15f * MathF.Min(age / 0.15f, 1f) : 0f;
            Transform.Position = from + new Vector3(0, 0.6f * t, 0);
            Transform.LocalScale = new Vector3(s, s, 1);
        }
    }

    /// <summary>
    /// Prepares the spark effect without starting it; the knight's event handler plays it.
    /// </summary>
    private static ParticleEffect Burst(Vector3 at)
    {
        var o = new SceneObject("Spark");
        o.Transform.Position = at;
        var p = o.AddComponent<ParticleEffect>();
        p.PlayOnAwake = false;
        p.Duration = 0.3f;
        // With no steady rate, the particles come from the single burst below: 14 at time 0.
        p.Rate = 0;
        p.Bursts.Add(new ParticleBurst(0, 14));
        p.Lifetime = new FloatRange(0.25f, 0.5f);
        p.Speed = new FloatRange(2f, 4.5f);
        p.Spread = 360;
        p.StartSize = new FloatRange(0.35f, 0.6f);
        p.EndSize = 0.2f;
        p.Sprite = o.Host.Resources.Load<Sprite>("Sprite/Fx/spark");
        p.StartColor = Color.FromHex("#FFF3A0");
        p.EndColor = Color.FromHex("#FF8A3D00");
        p.SortingOrder = 20;
        return p;
    }

    private static Sprite? S(Transform t, string path) => t.SceneObject.Host.Resources.Load<Sprite>(path);

    /// <summary>
    /// Uses the path both as the object's name and to load its sprite. The white tint leaves the
    /// picture's own colours as they are, and "at" is an offset from the anchor.
    /// </summary>
    private static UIImage Img(Transform parent, string path, Vector2 anchor, Vector2 at, Vector2 size)
        => UIFactory.Place(UIFactory.Image(parent, path, S(parent, path), Color.White), anchor, at, size);

    private static void TopBar(Transform root)
    {
        var bar = Img(root, "Sprite/UI/panel_dark", new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(1260, 70));
        string[] icons = ["Sprite/Item/icon_gold_02", "Sprite/Item/icon_gem_02", "Sprite/Item/icon_random_coupon_01", "Sprite/Item/icon_ap_food_01"];
        string[] amounts = ["12,450", "980", "7", "30/30"];
        // The two arrays are read by the same index, so a new currency needs an entry in both.
        for (var i = 0; i < icons.Length; i++)
        {
            // Pills start at x 30, 260, 490 and 720. A width of 210 in steps of 230 leaves gaps of
            // 20.
            var pill = Img(bar.Transform, "Sprite/UI/pill", new Vector2(0, 0.5f), new Vector2(30 + i * 230, 0), new Vector2(210, 46));
            pill.RectTransform.Pivot = new Vector2(0, 0.5f);
            Img(pill.Transform, icons[i], new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(58, 58));
            var t = UIFactory.Text(pill.Transform, "Amount", amounts[i], 26, Color.White, TextAnchor.MiddleRight);
            // The insets run left, bottom, right, top: 60 is kept free on the icon's side and 46
            // on the plus sign's, which leaves 104 of the 210 for the amount.
            t.RectTransform.Stretch(60, 0, 46, 0);
            t.OutlineColor = Color.FromHex("#0B1020");
            Img(pill.Transform, "Sprite/UI/icon_plus", new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(38, 38));
        }
        Img(bar.Transform, "Sprite/UI/icon_mail", new Vector2(1, 0.5f), new Vector2(-150, 0), new Vector2(56, 56));
        Img(bar.Transform, "Sprite/UI/dot_red", new Vector2(1, 0.5f), new Vector2(-130, 18), new Vector2(20, 20));
        Img(bar.Transform, "Sprite/UI/icon_settings", new Vector2(1, 0.5f), new Vector2(-86, 0), new Vector2(56, 56));
        Img(bar.Transform, "Sprite/UI/icon_pause", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(56, 56));
    }

    private static void Items(Transform root)
    {
        var panel = Img(root, "Sprite/UI/panel_popup", new Vector2(0, 1), new Vector2(14, -86), new Vector2(436, 300));
        // With the pivot in the top-left corner, the panel's position is that corner: 14 in from
        // the left edge of the screen and 86 down.
        panel.RectTransform.Pivot = new Vector2(0, 1);
        var header = Img(panel.Transform, "Sprite/UI/panel_header", new Vector2(0.5f, 1), new Vector2(0, 4), new Vector2(250, 54));
        var title = UIFactory.Text(header.Transform, "Title", "아이템 · Items", 26, Color.White);
        title.OutlineColor = Color.FromHex("#9A4B12");
        string[] items = ["Sprite/Item/icon_gold", "Sprite/Item/icon_gem", "Sprite/Item/icon_potion_03", "Sprite/Shop/icon_gacha_equip_box", "Sprite/Item/icon_letter",
            "Sprite/Item/icon_puzzle", "Sprite/Shop/icon_gacha_character_scroll", "Sprite/Item/UI_ingame_icon_empty_potion", "Sprite/Rank/icon_rank_01", "Sprite/Shop/icon_gold_5"];
        for (var i = 0; i < items.Length; i++)
        {
            // Grade and column both come from i % 5, so the two cards of a column share a grade
            // and adding a column would also ask for a grade 5 sprite.
            var grade = i % 5;
            // Five cards to a row, with y growing negative downwards from the panel's top. Item 7
            // is in column 2 of row 1, at (28 + 156, -70 - 96) = (184, -166).
            var at = new Vector2(28 + (i % 5) * 78, -70 - (i / 5) * 96);
            var card = Img(panel.Transform, "Sprite/GradeOutline/ItemGradeBg" + grade, new Vector2(0, 1), at, new Vector2(72, 72));
            card.RectTransform.Pivot = new Vector2(0, 1);
            var icon = Img(card.Transform, items[i], new Vector2(0.5f), Vector2.Zero, new Vector2(60, 60));
            // Later siblings are drawn over earlier ones, so the order of creation gives
            // background, icon, frame and then count.
            Img(card.Transform, "Sprite/GradeOutline/ItemGrade" + grade, new Vector2(0.5f), Vector2.Zero, new Vector2(72, 72));
            var n = UIFactory.Text(card.Transform, "Count", "x" + (i + 1), 18, Color.White, TextAnchor.LowerRight);
            n.RectTransform.Stretch(0, 2, 6, 0);
            n.OutlineColor = Color.Black;
            _ = icon;
        }
        string[] buffs = ["status_buff_protect_noaction", "status_buff_shield", "status_buff_attack_power", "status_buff_heal", "status_debuff_pain", "status_debuff_block", "status_debuff_polymorph", "status_debuff_chaos"];
        for (var i = 0; i < buffs.Length; i++)
            Img(panel.Transform, "sprite/BuffIcon/" + buffs[i], new Vector2(0, 0), new Vector2(44 + i * 48, 30), new Vector2(40, 40));
    }

    private static void Heroes(Transform root)
    {
        var panel = Img(root, "Sprite/UI/panel_navy", new Vector2(1, 1), new Vector2(-14, -86), new Vector2(470, 300));
        panel.RectTransform.Pivot = new Vector2(1, 1);
        string[] classes = ["KNIGHT", "ALCHEMIST", "PRIEST", "ARCHER", "MAGE", "THIEF"];
        for (var i = 0; i < classes.Length; i++)
        {
            // Three cards to a row: index 4 lands in column 1 of row 1, at (168, -156). The last
            // card ends at 448 of the panel's 470 width.
            var at = new Vector2(20 + (i % 3) * 148, -16 - (i / 3) * 140);
            // The sixth class wraps round to grade 0, which keeps the number within the five
            // backgrounds used on this sheet.
            var card = Img(panel.Transform, "Sprite/GradeOutline/ItemGradeBg" + (i % 5), new Vector2(0, 1), at, new Vector2(132, 132));
            card.RectTransform.Pivot = new Vector2(0, 1);
            // The class name completes both this portrait path and the icon path below, so its
            // spelling must match the resource names in both folders.
            Img(card.Transform, "Sprite/Unit/Base/Class_" + classes[i], new Vector2(0.5f), Vector2.Zero, new Vector2(124, 124));
            Img(card.Transform, "Sprite/GradeOutline/inven_frame_unit_normal", new Vector2(0.5f), Vector2.Zero, new Vector2(132, 132));
            Img(card.Transform, "Sprite/ClassIcon/" + classes[i], new Vector2(0, 1), new Vector2(22, -22), new Vector2(40, 40));
        }
    }

    private static void Buttons(Transform root)
    {
        string[] colours = ["orange", "blue", "green", "red"];
        string[] labels = ["출격!", "상점", "영웅", "보스"];
        for (var i = 0; i < colours.Length; i++)
        {
            // Buttons run leftwards from the bottom-right corner, at x -90, -260, -430 and -600,
            // so the first colour is the rightmost.
            var b = Img(root, "Sprite/UI/button_" + colours[i], new Vector2(1, 0), new Vector2(-90 - i * 170, 40), new Vector2(160, 72));
            var t = UIFactory.Text(b.Transform, "Label", labels[i], 30, Color.White);
            // A larger inset at the bottom than at the top lifts the label's centre 3 points above
            // the button's.
            t.RectTransform.Stretch(8, 10, 8, 4);
            t.OutlineColor = Color.FromHex("#1B2233");
        }
        string[] round = ["Sprite/UI/icon_home", "Sprite/UI/icon_team", "Sprite/UI/icon_bag", "Sprite/UI/icon_book", "Sprite/UI/icon_shop", "Sprite/UI/icon_trophy"];
        for (var i = 0; i < round.Length; i++)
            Img(root, round[i], new Vector2(0, 0), new Vector2(50 + i * 76, 46), new Vector2(68, 68));
    }
}
