/*
 * Supplies the pool with the unit pieces that QVUnitUI takes by name, building them in code where
 * the game has no template. Ensure goes through the names once for each pool on a host, and Add
 * decides for each whether to keep the pool's entry, point it at an existing template path or
 * register a builder. The builders lay out the objects and fill in the QVUIHp fields that QVUnitUI
 * later reads, so names, components and child order here are relied on there.
 */
using System.Numerics;
using Engine;
using Tz;
using QV.UI.Common;

namespace QV.Battle;

/// <summary>
/// The pooled pieces of the units' bars and texts: the health bar, the floating numbers, the
/// CRITICAL and MISS words, the buff-text field, the speech box and the buff icon. Registered
/// with the pool the first time a unit asks; a template the game already has is kept.
/// </summary>
public static class QVUnitUITemplates
{
    public const string TemplateFolder = TzObjectPool.TemplateFolder + "/UI/Unit/";
    public const string BuffIconName = QVUnitSkill.BuffIconPoolName;
    /// <summary>
    /// Below zero, so the bars are drawn under canvases of order 0 and up.
    /// </summary>
    public const int BarSortingOrder = -40;
    public const float IconSize = 22f;

    private static readonly Color Ink = QVTheme.Outline;
    private static readonly Color Gold = QVTheme.Gold;

    /// <summary>
    /// Serves only as a key in host.Items; being private, it cannot clash with another class's key.
    /// </summary>
    private sealed class Done;

    public static void Ensure(EngineHost host, TzObjectPool pool)
    {
        // The stored value is the pool itself and not a flag. The same pool returns at once, which
        // keeps the call cheap on every take, while a new pool on the same host is filled again.
        if (host.Items.TryGetValue(typeof(Done), out var done) && ReferenceEquals(done, pool)) return;
        host.Items[typeof(Done)] = pool;
        Add(host, pool, QVUnitUI.HpBarName, () => HpBar(host));
        Add(host, pool, QVUnitUI.RecoverName, () => Number(QVUnitUI.RecoverName, 30));
        Add(host, pool, QVUnitUI.DamageName, () => Number(QVUnitUI.DamageName, 32));
        // The two words must be spelled as in QVUnitUI.textEffectNames, and the last argument is
        // the width of each picture.
        Add(host, pool, "UI_Critical", () => Word(host, "UI_Critical", "Sprite/UI/Text/critical", 150));
        Add(host, pool, "UI_Miss", () => Word(host, "UI_Miss", "Sprite/UI/Text/miss", 84));
        Add(host, pool, QVUnitUI.TextFieldName, () => Holder(QVUnitUI.TextFieldName));
        Add(host, pool, QVUnitUI.SpeechBoxName, () => SpeechBox(host));
        Add(host, pool, BuffIconName, () => BuffIcon(host));
    }

    /// <summary>
    /// Tries three sources in turn: a name the pool already knows is left alone, then the first
    /// matching template path is used, and only then is the builder registered. The builder is
    /// handed over as a function and is not run here.
    /// </summary>
    private static void Add(EngineHost host, TzObjectPool pool, string name, Func<SceneObject> build)
    {
        if (pool.IsTherePrefab(name)) return;
        // The leading slash makes the whole last part of the path match: "/UI_Miss" fits
        // "…/Unit/UI_Miss" but not "…/Unit/Big_UI_Miss".
        var suffix = "/" + name;
        foreach (var path in host.Templates.Paths)
        {
            if (!path.StartsWith(TzObjectPool.TemplateFolder + "/", StringComparison.OrdinalIgnoreCase)
                || !path.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)) continue;
            pool.Register(name, path);
            return;
        }
        // This path has the same folder and ending that the search above looks for, so it counts
        // as a match itself once it is among the host's paths.
        var own = TemplateFolder + name;
        host.Templates.Register(own, build);
        pool.Register(name, own);
    }

    /// <summary>
    /// A level badge beside an HP bar, a thin mental bar under it, and the buff and debuff rows
    /// above; drawn as its own layer so the slow motion can lift one bar over the others.
    /// </summary>
    private static SceneObject HpBar(EngineHost host)
    {
        var root = new SceneObject(QVUnitUI.HpBarName, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(110, 44);
        var hp = root.AddComponent<QVUIHp>();
        // The canvas sits on a stretched child, so the root stays the piece that is placed, scaled
        // and pooled, while the drawing order is changed on the layer alone.
        var layer = UIFactory.Object("Layer", root.Transform);
        layer.RectTransform!.Stretch();
        var canvas = layer.AddComponent<Canvas>();
        // Without this a nested canvas would follow its parent's order and the sorting order below
        // would have no effect.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = BarSortingOrder;
        hp.canvas = canvas;

        var icons = UIFactory.Object("Icons", layer.Transform);
        // Anchor and pivot are both at the top middle, so the strip hangs 2 down from the top
        // edge: in the 44-high root it covers 20 to 42 from the bottom.
        Place(icons, new Vector2(0.5f, 1f), new Vector2(0, -2), new Vector2(110, IconSize), new Vector2(0.5f, 1f));
        var iconLayout = icons.AddComponent<UIHorizontalLayoutGroup>();
        iconLayout.Spacing = 2;
        iconLayout.ChildAlignment = TextAnchor.MiddleCenter;
        hp.iconObject = icons;
        hp.buffRow = Row(icons.Transform, "BuffRow");
        hp.debuffRow = Row(icons.Transform, "DebuffRow");

        var frame = Sliced(host, layer.Transform, "HpBar", "Sprite/UI/bar_frame", Color.White);
        // Centred 9 to the right to make room for the badge: 88 wide, it runs from -35 to 53
        // around the middle, and its height of 14 covers 7 to 21.
        Place(frame.SceneObject, new Vector2(0.5f, 0f), new Vector2(9, 14), new Vector2(88, 14));
        hp.hpBarObject = frame.SceneObject;
        // Both fills are kept on the QVUIHp so the look can change by team; the bar itself is
        // built with the player's.
        hp.playerFillSprite = host.Resources.Load<Sprite>("Sprite/UI/bar_fill_hp");
        hp.enemyFillSprite = host.Resources.Load<Sprite>("Sprite/UI/bar_fill_hp_enemy");
        hp.hpFill = Fill(frame.Transform, "HpFill", hp.playerFillSprite, 2.5f);

        var mental = Sliced(host, layer.Transform, "MentalBar", "Sprite/UI/bar_frame", Color.White);
        // Centred at 4 with a height of 9, so its top at 8.5 slips slightly under the HP bar's
        // lower edge at 7.
        Place(mental.SceneObject, new Vector2(0.5f, 0f), new Vector2(9, 4), new Vector2(80, 9));
        hp.mentalBar = mental.SceneObject;
        hp.mentalFill = Fill(mental.Transform, "MentalFill", host.Resources.Load<Sprite>("Sprite/UI/bar_fill_mp"), 1.5f);

        var badge = UIFactory.Image(layer.Transform, "LevelBadge", UISkin.Circle, Gold);
        // 26 wide around -42, the badge runs from -55, the root's left edge, to -29, and so covers
        // the first 6 units of the HP bar. It is created after the bars and therefore drawn over
        // them.
        Place(badge.SceneObject, new Vector2(0.5f, 0f), new Vector2(-42, 16), new Vector2(26, 26));
        var inner = UIFactory.Image(badge.Transform, "Inner", UISkin.Circle, QVTheme.PanelNavy);
        // The inset of 2.5 on each side leaves a 21-wide disc with the gold showing around it as a
        // ring.
        inner.RectTransform.Stretch(2.5f, 2.5f, 2.5f, 2.5f);
        var level = UIFactory.Text(badge.Transform, "Level", "1", 14, Color.White);
        level.OutlineColor = Ink;
        level.Wrap = false;
        hp.levelText = level;

        // The boss crown of the bar kinds that have one; a unit's bar never shows it.
        var crown = UIFactory.Image(layer.Transform, "Crown", host.Resources.Load<Sprite>("Sprite/UI/icon_star"), Gold);
        Place(crown.SceneObject, new Vector2(0.5f, 0f), new Vector2(-42, 34), new Vector2(16, 16));
        // EVENT_UI_SET_TEAM switches off whatever is held in hiddenImage, which is how the crown
        // stays out of sight.
        hp.hiddenImage = crown;
        return root;
    }

    private static Transform Row(Transform parent, string name)
    {
        var row = UIFactory.Object(name, parent);
        // Starts with no width and is widened by the fitter to suit its icons: three icons of 22
        // with gaps of 2 need 70. An empty row thus takes almost no room in the strip.
        row.RectTransform!.SizeDelta = new Vector2(0, IconSize);
        var layout = row.AddComponent<UIHorizontalLayoutGroup>();
        layout.Spacing = 2;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        row.AddComponent(new UIContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        return row.Transform;
    }

    private static UIImage Sliced(EngineHost host, Transform parent, string name, string sprite, Color colour)
    {
        var image = UIFactory.Image(parent, name, host.Resources.Load<Sprite>(sprite), colour);
        image.Type = ImageType.Sliced;
        image.PixelsPerUnitMultiplier = 2.4f;
        return image;
    }

    private static UIImage Fill(Transform frame, string name, Sprite? sprite, float inset)
    {
        var fill = UIFactory.Image(frame, name, sprite, Color.White);
        // A filled image shows only its FillAmount share, so the events can shorten the bar
        // without resizing it: 0.25 shows the first quarter. It starts full until an amount
        // arrives.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        fill.RectTransform.Stretch(inset, inset, inset, inset);
        return fill;
    }

    /// <summary>A bold outlined number that pops, drifts and fades.</summary>
    private static SceneObject Number(string name, float size)
    {
        var root = new SceneObject(name, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(160, 40);
        // The label is a child, found by TakeNumber through GetComponentInChildren, while position
        // and pop scale are applied to the root.
        var text = UIFactory.Text(root.Transform, "Text", "0", size, Color.White);
        text.OutlineColor = Ink;
        text.OutlineWidth = 2.5f;
        text.ShadowColor = new Color(0, 0, 0, 0.5f);
        text.ShadowOffset = new Vector2(1.5f, -2f);
        text.Wrap = false;
        // FlyNumber takes its flight settings from this component, and CriticalNumber needs it for
        // the late fade; without it a critical number would not fade.
        root.AddComponent<QVUIFloatingText>();
        root.AddComponent<QVWorldFollow>();
        return root;
    }

    private static SceneObject Word(EngineHost host, string name, string sprite, float width)
    {
        var root = new SceneObject(name, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(width, 36);
        var image = UIFactory.Image(root.Transform, "Word", host.Resources.Load<Sprite>(sprite), Color.White);
        image.RectTransform.Stretch();
        // The two pictures have different shapes, so each is fitted inside its box without being
        // stretched.
        image.PreserveAspect = true;
        // Lets clicks and touches pass through the word to what lies beneath.
        image.RaycastTarget = false;
        root.AddComponent<QVWorldFollow>();
        return root;
    }

    /// <summary>
    /// Draws nothing itself; it is a point that follows the battlefield and carries the buff texts
    /// hung under it.
    /// </summary>
    private static SceneObject Holder(string name)
    {
        var root = new SceneObject(name, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(160, 30);
        root.AddComponent<QVWorldFollow>();
        return root;
    }

    private static SceneObject SpeechBox(EngineHost host)
    {
        var root = new SceneObject(QVUnitUI.SpeechBoxName, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(150, 46);
        var box = UIFactory.Image(root.Transform, "Box", host.Resources.Load<Sprite>("Sprite/UI/speech_box"), Color.White);
        box.RectTransform.Stretch();
        box.PixelsPerUnitMultiplier = 2f;
        box.DropShadow = new Color(0, 0, 0, 0.35f);
        var text = UIFactory.Text(box.Transform, "Text", "", 16, QVTheme.TextDark);
        text.RectTransform.Stretch(10, 8, 10, 6);
        // Longer speeches shrink from size 16 down to 10 to fit, as the box itself keeps its size.
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 16;
        root.AddComponent<QVWorldFollow>();
        return root;
    }

    /// <summary>A round icon (the pictures carry their own frame); the skill sets it from "sprite/BuffIcon/".</summary>
    private static SceneObject BuffIcon(EngineHost host)
    {
        // Carries no QVWorldFollow, unlike the floating pieces: the icon is hung in a row of the
        // bar and moves with it.
        var root = new SceneObject(BuffIconName, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(IconSize, IconSize);
        var icon = root.AddComponent<UIImage>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.DropShadow = new Color(0, 0, 0, 0.4f);
        return root;
    }

    /// <summary>
    /// Without a given pivot the centre is used, so the position says where the middle of the piece
    /// lies relative to the anchor. The object must have been made with a RectTransform.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = obj.RectTransform!;
        // Anchor and pivot come first, because the size and position that follow are measured from
        // them.
        rt.SetAnchor(anchor, pivot ?? new Vector2(0.5f));
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }
}
