/*
 * Builds the talent pop-up on the shared framed pop-up and wires each changing widget into a
 * QVUITalentDetail on its root. Build lays out the upper half, with the ringed picture on the left
 * and the texts placed by Beside on the right, then LearnGroup adds the strip along the bottom.
 * Changing texts are created empty, because the component's Init fills them from the chosen entry.
 * Fixed captions take their words from text ids.
 */
using System.Numerics;
using Engine;
using QV.UI.Collection;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>
/// The talent detail: the picture in a gold ring with name, mana and description beside it, and
/// under them the requirements, the price and the learn button of a talent not learned yet.
/// </summary>
public static class QVUITalentDetailTemplate
{
    public const int TitleTextId = 10702;
    public const int PriceTextId = 11168;

    public static SceneObject Build()
    {
        var framed = FramedPopup("TalentDetail", TitleTextId, QVTheme.TalentTint);
        var detail = framed.Root.AddComponent<QVUITalentDetail>();
        detail.m_CloseButton = framed.Close;
        var body = framed.Body;

        // Offsets run from the body's top-left corner, so a negative y goes down. The three discs
        // share a centre: 150 over 136 leaves a gold rim of 7, and 136 over 112 leaves a dark band
        // of 12 round the icon.
        var ring = PlacedImage(body, "Ring", UISkin.Circle, QVTheme.Gold, new Vector2(0, 1), new Vector2(28, -26), new Vector2(150, 150));
        ring.RaycastTarget = false;
        var back = PlacedImage(ring.Transform, "Back", UISkin.Circle, UIFactory.Darker(QVTheme.TalentTint, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(136, 136));
        back.RaycastTarget = false;
        detail.m_IconImage = PlacedImage(back.Transform, "Icon", UISkin.Circle, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(112, 112));
        detail.m_IconImage.PreserveAspect = true;
        detail.m_IconImage.RaycastTarget = false;

        detail.m_NameText = Beside(FigureText(body, "Name", "", 32, Color.White, TextAnchor.MiddleLeft), -26, 44);
        detail.m_NameText.OutlineColor = UIFactory.Darker(QVTheme.TalentTint, 0.4f);
        var mana = Beside(Caption(body, "ManaLabel", QVDetailTexts.Mana, QVTheme.Font.Small, QVTheme.DetailLabel, TextAnchor.MiddleLeft), -76, 30);
        // Beside makes texts 500 wide; the label is cut to 120 so that it ends at 206 + 120 = 326,
        // just before the mana figure at 330.
        mana.RectTransform.SizeDelta = new Vector2(120, 30);
        detail.m_MpText = FigureText(body, "Mp", "", 22, QVTheme.ManaBlue, TextAnchor.MiddleLeft);
        UIFactory.Place(detail.m_MpText, new Vector2(0, 1), new Vector2(330, -76), new Vector2(200, 30));
        // The same top-left pivot as in Beside, so the figure shares its label's top edge.
        detail.m_MpText.RectTransform.Pivot = new Vector2(0, 1);
        detail.m_DescText = Beside(UIFactory.Text(body, "Desc", "", 20, QVTheme.DetailDesc, TextAnchor.UpperLeft), -116, 96);
        // A long description wraps first and then shrinks from 20 to no less than 12 to stay
        // inside its 500 by 96 box.
        detail.m_DescText.Wrap = true;
        detail.m_DescText.BestFit = true;
        detail.m_DescText.MaxSize = 20;
        detail.m_DescText.MinSize = 12;

        LearnGroup(body, detail);
        framed.Close.OnClick.AddListener(detail.Close);
        return framed.Root;
    }

    // The requirements on the left, the price and the button on the right, on one dark strip.
    private static void LearnGroup(Transform body, QVUITalentDetail detail)
    {
        // Anchored to the middle of the body's bottom edge. Everything below is parented to this
        // strip, so its offsets count from the strip's own edges.
        var group = PlacedImage(body, "LearnGroup", UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f), new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(700, 150));
        group.RaycastTarget = false;
        var g = group.Transform;
        var level = Caption(g, "LevelLabel", QVDetailTexts.RequiredLevel, QVTheme.Font.Small, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
        UIFactory.Place(level, new Vector2(0, 1), new Vector2(22, -18), new Vector2(200, 30));
        detail.m_ReqLvText = FigureText(g, "Level", "", 24, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(detail.m_ReqLvText, new Vector2(0, 1), new Vector2(230, -18), new Vector2(120, 30));

        // The parent's name carries its label, so hiding the name hides the whole line.
        detail.m_ParentNameText = FigureText(g, "ParentName", "", 22, Color.White, TextAnchor.MiddleLeft);
        // The name sits in the second column, at 230, like the level and the coin.
        UIFactory.Place(detail.m_ParentNameText, new Vector2(0, 1), new Vector2(230, -60), new Vector2(180, 30));
        var requires = Caption(detail.m_ParentNameText.Transform, "Label", QVUITalentBookCardTemplates.RequiresTextId, QVTheme.Font.Small, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
        // Measured from the name's left edge: 230 - 208 = 22, which puts this label in the same
        // column as the level and price labels.
        UIFactory.Place(requires, new Vector2(0, 0.5f), new Vector2(-208, 0), new Vector2(200, 30));

        var price = Caption(g, "PriceLabel", PriceTextId, QVTheme.Font.Small, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
        UIFactory.Place(price, new Vector2(0, 0), new Vector2(22, 22), new Vector2(200, 30));
        // The price row is anchored to the strip's bottom. The coin covers 230 to 260 and the
        // amount starts at 268, leaving a gap of 8.
        var coin = PlacedImage(g, "Coin", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White, new Vector2(0, 0), new Vector2(230, 22), new Vector2(30, 30));
        coin.RaycastTarget = false;
        detail.m_PriceText = FigureText(g, "Price", "", 24, QVTheme.Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(detail.m_PriceText, new Vector2(0, 0), new Vector2(268, 22), new Vector2(140, 30));

        var learn = TextButton(g, "Learn", QVUITalentBookCardTemplates.LearnTextId, QVTheme.Positive, new Vector2(230, 84));
        UIFactory.Place(learn, new Vector2(1, 0.5f), new Vector2(-22, 0), new Vector2(230, 84));
        detail.m_LearnButton = learn;
        // The component gets the whole strip, so a single switch hides requirements, price and
        // button together for a learned talent.
        detail.m_LearnGroup = group.SceneObject;
    }

    // Right of the picture, so far down from the body's top.
    private static UIText Beside(UIText text, float top, float height)
    {
        UIFactory.Place(text, new Vector2(0, 1), new Vector2(206, top), new Vector2(500, height));
        text.RectTransform.Pivot = new Vector2(0, 1);
        return text;
    }
}
