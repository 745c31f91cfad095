using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// The parts of a unit's health bar, as its template lays them out: level, HP and mental fills,
/// and the rows its buff and debuff icons line up in. A pooled bar is put back as it was made
/// before each use, so nothing of its last unit shows on the next one.
/// </summary>
public sealed class QVUIHp : Component
{
    public UIText? levelText;
    /// <summary>Always hidden when the bar is set up.</summary>
    public UIImage? hiddenImage;
    public SceneObject? hpBarObject;
    public SceneObject? mentalBar;
    public Transform? buffRow;
    public Transform? debuffRow;
    public SceneObject? iconObject;
    public UIImage? hpFill;
    public UIImage? mentalFill;
    /// <summary>The bar's own drawing layer, whose order the slow motion raises.</summary>
    public Canvas? canvas;
    public Sprite? playerFillSprite;
    public Sprite? enemyFillSprite;

    private int buffRowIndex = -1, debuffRowIndex = -1, baseOrder;
    private bool mentalShown = true;

    protected override void Awake()
    {
        buffRowIndex = buffRow?.GetSiblingIndex() ?? -1;
        debuffRowIndex = debuffRow?.GetSiblingIndex() ?? -1;
        baseOrder = canvas?.SortingOrder ?? 0;
        mentalShown = mentalBar?.ActiveSelf ?? true;
    }

    public int BaseSortingOrder => baseOrder;

    /// <summary>Full fills, the made order of the rows, no icons left behind, the template's layer and look.</summary>
    public void ResetBar()
    {
        ParamTween.Stop(SceneObject, includeChildren: true);
        if (hpFill != null) hpFill.FillAmount = 1f;
        if (mentalFill != null) mentalFill.FillAmount = 1f;
        mentalBar?.SetActive(mentalShown);
        if (levelText != null) levelText.Text = "";
        if (canvas != null) canvas.SortingOrder = baseOrder;
        ParkIcons(buffRow);
        ParkIcons(debuffRow);
        // The lower place first, so the second move does not shift the first.
        var rows = new[] { (buffRow, buffRowIndex), (debuffRow, debuffRowIndex) };
        if (buffRowIndex > debuffRowIndex) Array.Reverse(rows);
        foreach (var (row, index) in rows)
            if (row != null && index >= 0) row.SetSiblingIndex(index);
        SetEnemyLook(false);
    }

    /// <summary>The fill colour of the side: the enemy's bars are red.</summary>
    public void SetEnemyLook(bool enemy)
    {
        if (hpFill == null) return;
        var sprite = enemy ? enemyFillSprite : playerFillSprite;
        if (sprite != null) hpFill.Sprite = sprite;
    }

    /// <summary>Icons still held by a skill of the last unit: off the bar and hidden, for their skill to give back.</summary>
    private void ParkIcons(Transform? row)
    {
        if (row == null) return;
        var park = TzObjectPool.Instance?.Transform;
        foreach (var child in row.Children.ToArray())
        {
            var icon = child.SceneObject;
            if (icon.ActiveSelf) icon.SetActive(false);
            if (park != null) icon.Transform.SetParent(park, worldPositionStays: false);
            else SceneObject.Destroy(icon);
        }
    }
}
