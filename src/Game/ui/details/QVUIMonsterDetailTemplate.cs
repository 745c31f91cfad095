/*
 * Builds the monster pop-up and, separately, the card for one of its skills. Register ties the two
 * together by storing BuildSkillCard under SkillCardPath, the path QVUIMonsterDetail instantiates
 * from by default for each skill it shows. Both builders create their component first, fill its
 * fields as the widgets are made, and add it to the root at the end. Names, pictures and
 * descriptions are placeholders until the Init methods of the components replace them.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The monster pop-up: portrait and name on the left, the skill cards stacked on the right.</summary>
public static class QVUIMonsterDetailTemplate
{
    public const string SkillCardPath = "UI/Details/QVUIMonsterDetailSkillItem";
    private static readonly Vector2 SkillSize = new(470, 96);

    public static void Register(EngineHost host)
    {
        // Build calls this for every pop-up, so a path that is already there is left alone.
        if (!host.Templates.Has(SkillCardPath)) host.Templates.Register(SkillCardPath, BuildSkillCard);
    }

    public static SceneObject Build(int titleId)
    {
        // With no current host the card's path is not registered here, and Register has to be
        // called before a pop-up can create cards.
        if (EngineHost.Current is { } host) Register(host);
        var accent = QVTheme.MonsterTint;
        var framed = FramedPopup("MonsterDetail", titleId, accent);
        var detail = new QVUIMonsterDetail { buttonClose = framed.Close };
        var body = framed.Body;

        var frame = PlacedImage(body, "Frame", UISkin.Circle, QVTheme.Gold, new Vector2(0, 1), new Vector2(50, -50), new Vector2(200, 200));
        frame.RaycastTarget = false;
        var back = PlacedImage(frame.Transform, "Back", UISkin.Circle, UIFactory.Darker(accent, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(184, 184));
        back.RaycastTarget = false;
        // A tinted circle is also what the component falls back to when a monster has no picture;
        // it stays as built when the unit has no table row.
        detail.portrait = PlacedImage(back.Transform, "Portrait", UISkin.Circle, accent, new Vector2(0.5f), Vector2.Zero, new Vector2(164, 164));
        detail.portrait.PreserveAspect = true;
        detail.portrait.RaycastTarget = false;
        detail.textName = FigureText(body, "Name", "", 32, Color.White);
        detail.textName.OutlineColor = UIFactory.Darker(accent, 0.4f);
        UIFactory.Place(detail.textName, new Vector2(0, 1), new Vector2(30, -270), new Vector2(240, 48));

        // As wide as one card. Four cards take 4 * 96 = 384 of the 430 units of height, leaving 46
        // for the three gaps.
        var skills = PlaceAt(UIFactory.Object("Skills", body), new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Medium, 0), new Vector2(SkillSize.X, 430));
        var column = skills.AddComponent<UIVerticalLayoutGroup>();
        column.Spacing = QVTheme.Space.Tight;
        column.ChildAlignment = TextAnchor.UpperCenter;
        detail.skillParent = skills.Transform;

        var busy = UIFactory.Image(body, "Busy", null, QVTheme.Shade);
        busy.RectTransform.Stretch();
        busy.SceneObject.SetActive(false);
        detail.busy = busy.SceneObject;
        // Added only now, so that its Awake finds the close button already set and can attach
        // Close to it.
        framed.Root.AddComponent(detail);
        return framed.Root;
    }

    public static SceneObject BuildSkillCard()
    {
        var root = UIFactory.Object("Skill", null);
        root.RectTransform!.SizeDelta = SkillSize;
        var row = UIFactory.Image(root.Transform, "Back", UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f));
        row.RectTransform.Stretch();
        row.RaycastTarget = false;
        var item = new QVUIMonsterDetailSkillItem();
        var well = PlacedImage(row.Transform, "IconBack", UISkin.Panel, QVTheme.Frame, new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Small, 0), new Vector2(76, 76));
        well.RaycastTarget = false;
        // Init swaps this circle only if it finds the skill's sprite, so a skill without one keeps
        // it.
        item.icon = PlacedImage(well.Transform, "Icon", UISkin.Circle, QVTheme.SkillCore, new Vector2(0.5f), Vector2.Zero, new Vector2(68, 68));
        item.icon.RaycastTarget = false;
        item.textName = FigureText(row.Transform, "Name", "", 22, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(item.textName, new Vector2(0, 1), new Vector2(104, -10), new Vector2(350, 30));
        item.textDesc = UIFactory.Text(row.Transform, "Desc", "", 16, QVTheme.DetailDesc, TextAnchor.UpperLeft);
        // A long description shrinks from size 16 down to 11 to fit its box of 350 by 48, and is
        // not drawn below it.
        item.textDesc.BestFit = true;
        item.textDesc.MaxSize = 16;
        item.textDesc.MinSize = 11;
        item.textDesc.VerticalOverflow = false;
        UIFactory.Place(item.textDesc, new Vector2(0, 1), new Vector2(104, -42), new Vector2(350, 48));
        // Covers the whole card. Its active state is the lock itself: IsLocked reads it, Disable
        // turns it on and Init turns it off.
        var cover = UIFactory.Image(row.Transform, "Lock", UISkin.Panel, QVTheme.Shade);
        cover.RectTransform.Stretch();
        PlacedImage(cover.Transform, "Icon", QVThemeSprites.Get("Sprite/UI/icon_lock"), Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(48, 48)).RaycastTarget = false;
        cover.SceneObject.SetActive(false);
        item.lockCover = cover.SceneObject;
        root.AddComponent(item);
        return root;
    }
}
