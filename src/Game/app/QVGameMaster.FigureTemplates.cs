/*
 * Builds the templates for the figures in code and hands them to the object pool under fixed
 * names. FigurePool is the way in: it passes a name and a build delegate for each template to
 * Ensure, which skips what is already registered, then returns the pool for the caller to take
 * from. Digit and Flyer are the builders behind those delegates, and each returns a fully
 * assembled object.
 */
using System.Numerics;
using Engine;
using Tz;
using QV.UI.Common;

namespace QV.App;

// The pooled pieces of the figures: floating digits in yellow, red and blue, and the gold and
// experience icons that fly from a fallen enemy to the counters. Registered with the pool the
// first time one is asked for.
public partial class QVGameMaster
{
    public const string FlyGold = "UI_Fly_Gold";
    public const string FlyExp = "UI_Fly_Exp";
    public const string FigureTemplateFolder = TzObjectPool.TemplateFolder + "/UI/";

    private static readonly (string Name, Color Face, Color Ink)[] Digits =
    [
        (DigitYellow, QVTheme.DigitYellow, QVTheme.DigitYellowInk),
        (DigitRed, QVTheme.DigitRed, QVTheme.DigitRedInk),
        (DigitBlue, QVTheme.DigitBlue, QVTheme.DigitBlueInk),
    ];

    /// <summary>
    /// Null when no pool exists. Repeated calls are cheap, because Ensure returns at once for a
    /// name the pool already knows.
    /// </summary>
    private static TzObjectPool? FigurePool()
    {
        var pool = TzObjectPool.Instance;
        if (pool == null) return null;
        var host = pool.Host;
        // The loop variables are new in each pass, so each delegate keeps its own name and colours
        // however late it runs.
        foreach (var (name, face, ink) in Digits) Ensure(host, pool, name, () => Digit(name, face, ink));
        Ensure(host, pool, FlyGold, () => Flyer(FlyGold, QVTheme.Gold, "G"));
        Ensure(host, pool, FlyExp, () => Flyer(FlyExp, QVTheme.DigitBlue, "XP"));
        return pool;
    }

    private static void Ensure(EngineHost host, TzObjectPool pool, string name, Func<SceneObject> build)
    {
        // The pool and the host's templates are checked separately: a path the host already holds
        // is not registered twice, yet a pool that lacks the name still gets it.
        if (pool.IsTherePrefab(name)) return;
        var path = FigureTemplateFolder + name;
        if (!host.Templates.Has(path)) host.Templates.Register(path, build);
        pool.Register(name, path);
    }

    private static SceneObject Digit(string name, Color face, Color ink)
    {
        var obj = new SceneObject(name, rect: true);
        obj.RectTransform!.SizeDelta = new Vector2(220, 44);
        var text = obj.AddComponent<UIText>();
        text.FontSize = 30;
        text.Color = face;
        text.Alignment = TextAnchor.MiddleCenter;
        text.OutlineColor = ink;
        text.OutlineWidth = 3f;
        text.Wrap = false;
        // Both tweens start disabled, so a digit stays still until something enables them. Their
        // equal one-second durations make the fade end as the rise from 10 to 56 does.
        obj.AddComponent(new TweenAlpha { From = 1f, To = 0f, Duration = 1f, Enabled = false });
        obj.AddComponent(new TweenPosition { From = new Vector3(0, 10, 0), To = new Vector3(0, 56, 0), Duration = 1f, Ease = EaseType.OutQuad, Enabled = false });
        obj.AddComponent<QVUIDigitEffect>();
        return obj;
    }

    private static SceneObject Flyer(string name, Color color, string glyph)
    {
        var obj = new SceneObject(name, rect: true);
        obj.RectTransform!.SizeDelta = new Vector2(90, 44);
        var score = obj.AddComponent<QVUIScore>();
        var icon = UIFactory.Image(obj.Transform, "Icon", UISkin.Circle, color);
        UIFactory.Place(icon, new Vector2(0, 0.5f), new Vector2(0, 0), new Vector2(40, 40));
        icon.RaycastTarget = false;
        var mark = UIFactory.Text(icon.Transform, "Glyph", glyph, 18, Color.White);
        mark.OutlineColor = UIFactory.Darker(color, 0.45f);
        var amount = UIFactory.Text(obj.Transform, "Amount", "0", 24, Color.White, TextAnchor.MiddleLeft);
        amount.RectTransform.Stretch(44, 0, 0, 0);
        amount.OutlineColor = UIFactory.Darker(color, 0.4f);
        amount.Wrap = false;
        // The score component gets direct references to the parts built above, so it need not
        // search its children for them.
        score.Icon = icon;
        score.AmountText = amount;
        return obj;
    }
}
