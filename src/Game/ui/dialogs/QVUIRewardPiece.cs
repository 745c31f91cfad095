/*
 * Shows one reward on a tile built beforehand. SetReward first settles on a sprite and a fallback
 * letter according to the reward's kind, then writes them to the icon, letter, tile and amount in
 * one common tail. Gold, gem and coupon use sprites stored on the component, while units and items
 * are looked up by table id and loaded by icon name. The grade frame belongs to items alone.
 */
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>One reward in the result box: its icon, the grade frame of an item, and the amount.</summary>
public sealed class QVUIRewardPiece : Component
{
    public Sprite? goldSprite;
    public Sprite? gemSprite;
    public Sprite? couponSprite;
    /// <summary>Item grade frames, by grade.</summary>
    public Sprite?[] gradeSprites = [];
    public string unitPrefix = QVRewardArt.UnitPortraitPrefix;
    public string itemPrefix = QVRewardArt.ItemIconPrefix;
    public UIImage? icon;
    /// <summary>A letter on a coloured disc, for a reward without its picture.</summary>
    public UIText? iconGlyph;
    public UIImage? gradeFrame;
    public UIText? amountText;
    /// <summary>The tile behind the icon, tinted by the reward's kind.</summary>
    public UIImage? tile;

    /// <summary>
    /// The reward last passed to SetReward; null until the first call.
    /// </summary>
    public QVRewardItem? Entry { get; private set; }

    /// <summary>The tile's side and its count's size as built; a crowded result box shrinks both.</summary>
    public float FullSize { get; set; } = 104f;
    public float FullAmountSize { get; set; } = 24f;

    /// <summary>
    /// May be called again on the same piece, since each call rewrites what the earlier one set. A
    /// null entry throws before anything changes.
    /// </summary>
    public void SetReward(QVRewardItem entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Entry = entry;
        // Only the FANCY case turns the frame back on, so without this a piece going from an item
        // to gold would keep the item's frame.
        gradeFrame?.SceneObject.SetActive(false);
        var data = QVData.Static;
        Sprite? sprite = null;
        // The kind's own letter is the default; a unit or item found in the data replaces it with
        // the initial of its name.
        var glyph = QVRewardArt.Glyph(entry.kind);
        switch (entry.kind)
        {
            case QVRewardKind.GOLD: sprite = goldSprite; break;
            case QVRewardKind.GEM: sprite = gemSprite; break;
            case QVRewardKind.COUPON: sprite = couponSprite; break;
            case QVRewardKind.UNIT:
                if (data.GetUnitData(entry.tableId) is { } unit)
                {
                    sprite = Host.Resources.Load<Sprite>(unitPrefix + unit.Icon);
                    glyph = QVRewardArt.Initial(data.GetString(unit.Name));
                }
                break;
            case QVRewardKind.FANCY:
                if (data.GetFancyData(entry.tableId) is { } item)
                {
                    sprite = Host.Resources.Load<Sprite>(itemPrefix + item.Icon);
                    glyph = QVRewardArt.Initial(data.GetString(item.Name));
                    if (gradeFrame != null)
                    {
                        gradeFrame.SceneObject.SetActive(true);
                        // A grade outside the array gives no sprite instead of throwing: with 5
                        // sprites, grades 0 to 4 can have one, while 5 or -1 falls back to the
                        // plain panel in the grade's colour.
                        var frame = item.Grade >= 0 && item.Grade < gradeSprites.Length ? gradeSprites[item.Grade] : null;
                        gradeFrame.Sprite = frame ?? UISkin.Panel;
                        gradeFrame.Color = frame != null ? Color.White : QVRewardArt.GradeColor(item.Grade);
                    }
                }
                break;
        }
        if (icon != null)
        {
            // A null sprite, whether from an unknown id or a picture that didn't load, ends here
            // as a coloured disc with the letter on top.
            icon.Sprite = sprite ?? UISkin.Circle;
            icon.Color = sprite != null ? Color.White : QVRewardArt.KindColor(entry.kind);
            icon.PreserveAspect = sprite != null;
        }
        if (iconGlyph != null)
        {
            iconGlyph.SceneObject.SetActive(sprite == null);
            iconGlyph.Text = glyph;
        }
        if (tile != null) tile.Color = QVRewardArt.TileColor(entry.kind);
        if (amountText != null) amountText.Text = QVUIMsgboxResult.Number(entry.count);
    }
}
