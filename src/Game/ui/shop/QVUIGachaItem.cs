/*
 * Runs one card of a draw result from its flight to its detail view. Init fills the card and lays
 * it face down, and must come before SetTargetPosition, which uses the start point and begins the
 * flight that Update carries on. A tap goes to OpenItem, which swaps the faces; the detail button
 * looks the record up by guid and broadcasts it to whatever shows details.
 */
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Shop;

/// <summary>
/// One drawn card: it flies up from the start line to its place face down, turns over when
/// tapped, and opens the unit's or the item's detail.
/// </summary>
public class QVUIGachaItem : Component
{
    /// <summary>Canvas pixels a card covers per unit of speed and second.</summary>
    public const float PixelsPerUnit = 60;

    public UIImage? faceIcon;
    public UIImage? picture;
    public UIImage? frame;
    public UIButton? openButton;
    public UIButton? detailButton;
    public UIText? nameText;
    public UIText? amountText;
    public SceneObject? closedFace;
    public SceneObject? openMarker;
    public SceneObject? openedContent;
    public SceneObject? unitDecoration;
    /// <summary>The glows of grades 1 to 4, in that order.</summary>
    public SceneObject?[] gradeEffects = new SceneObject?[4];

    /// <summary>
    /// Key of the drawn record in the profile's UnitInvenTemp or FancyInvenTemp, depending on kind.
    /// </summary>
    public Guid guid;
    public Vector2 startPoint;
    public Vector2 targetPoint;
    public float speed;
    /// <summary>
    /// True from SetTargetPosition until the card arrives or is disabled.
    /// </summary>
    public bool moving;

    /// <summary>
    /// Matches neither kind, so before Init the detail button finds nothing to show.
    /// </summary>
    private int kind = -1;
    private int grade;

    protected override void Awake()
    {
        moving = false;
        openButton?.OnClick.AddListener(OpenItem);
        detailButton?.OnClick.AddListener(ShowDetail);
    }

    protected override void Update()
    {
        if (moving) Move();
    }

    /// <summary>
    /// Ends a flight where it stands; enabling the card again does not resume it. The closed face
    /// and the open marker are left for Init to reset.
    /// </summary>
    protected override void OnDisable()
    {
        moving = false;
        openedContent?.SetActive(false);
        unitDecoration?.SetActive(false);
        foreach (var e in gradeEffects) e?.SetActive(false);
    }

    /// <summary>
    /// Sets up a card for either kind and clears the earlier state first, so a card can be filled
    /// again. Amount is shown for units only, while grade picks the frame, name colour and glow for
    /// items only. A kind other than these two keeps its former pictures and texts.
    /// </summary>
    public void Init(int kind, Guid guid, int tableId, int grade, int amount, Vector2 startPoint)
    {
        this.guid = guid;
        this.kind = kind;
        this.grade = grade;
        openedContent?.SetActive(false);
        unitDecoration?.SetActive(false);
        foreach (var e in gradeEffects) e?.SetActive(false);
        closedFace?.SetActive(true);
        openMarker?.SetActive(false);
        this.startPoint = startPoint;
        if (kind == QVGachaDisplayItem.UnitKind)
        {
            // An unknown id gives null: the name becomes empty and the picture path ends at its
            // slash.
            var unit = QVData.Static.GetUnitData(tableId);
            SetSprite(faceIcon, "Sprite/Shop/icon_gacha_character_scroll");
            SetSprite(picture, "Sprite/Unit/Player/" + unit?.Icon);
            SetSprite(frame, "Sprite/GradeOutline/inven_frame_unit_normal");
            if (nameText != null)
            {
                nameText.Text = unit != null ? QVApplication.Text(unit.Name) : "";
                nameText.Color = Color.White;
            }
            if (amountText != null)
            {
                // Needed when the card last held an item, since that branch hides the amount.
                amountText.SceneObject.SetActive(true);
                amountText.Text = "X " + amount;
            }
            unitDecoration?.SetActive(true);
        }
        else if (kind == QVGachaDisplayItem.FancyKind)
        {
            var item = QVData.Static.GetFancyData(tableId);
            SetSprite(faceIcon, "Sprite/Shop/icon_gacha_equip_box");
            SetSprite(picture, "Sprite/Fancy/" + item?.Icon);
            SetSprite(frame, "Sprite/GradeOutline/itemGrade" + grade);
            if (nameText != null)
            {
                nameText.Text = item != null ? QVApplication.Text(item.Name) : "";
                nameText.Color = QVTheme.DrawNameColor(grade);
            }
            // Grade 3 lights gradeEffects[2]; a grade outside 1 to 4 lights none.
            if (grade >= 1 && grade <= gradeEffects.Length) gradeEffects[grade - 1]?.SetActive(true);
            amountText?.SceneObject.SetActive(false);
        }
    }

    /// <summary>Placed on the start line under its target, it rises to the target.</summary>
    public void SetTargetPosition(Vector2 target, float speed)
    {
        targetPoint = target;
        this.speed = speed;
        // Only the height comes from the start point; taking X from the target makes the flight
        // straight up or down.
        if (SceneObject.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(target.X, startPoint.Y);
        moving = true;
    }

    public void Move()
    {
        if (SceneObject.RectTransform is not { } rt) return;
        var at = rt.AnchoredPosition;
        // At speed 10 and a frame of 0.02 seconds the step is 10 * 60 * 0.02 = 12 pixels, so the
        // pace does not depend on the frame rate.
        var step = speed * PixelsPerUnit * Host.Time.DeltaTime;
        var to = targetPoint - at;
        var left = to.Length();
        // With 5 pixels left and a step of 12 the card lands exactly on the target instead of
        // passing it. A distance of zero also ends here, which keeps the division below from
        // dividing by zero.
        if (left <= step)
        {
            rt.AnchoredPosition = targetPoint;
            moving = false;
            return;
        }
        rt.AnchoredPosition = at + to / left * step;
    }

    public void OpenItem()
    {
        // Does not look at moving, so a card can be turned in flight; a repeated call sets the
        // same states again.
        openedContent?.SetActive(true);
        openMarker?.SetActive(true);
        closedFace?.SetActive(false);
        // Init already switched the decoration or glow on, but OnDisable hides them, so a card
        // that was hidden in between gets them back here.
        if (kind == QVGachaDisplayItem.UnitKind) unitDecoration?.SetActive(true);
        if (kind == QVGachaDisplayItem.FancyKind && grade >= 1 && grade <= gradeEffects.Length) gradeEffects[grade - 1]?.SetActive(true);
    }

    private void ShowDetail()
    {
        var profile = QVUserInfo.Static;
        // A guid that is no longer in the temporary inventory broadcasts nothing, and the tap has
        // no effect.
        if (kind == QVGachaDisplayItem.UnitKind && profile.UnitInvenTemp.TryGetValue(guid, out var unit))
            QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, unit, 0);
        else if (kind == QVGachaDisplayItem.FancyKind && profile.FancyInvenTemp.TryGetValue(guid, out var item))
            QVMessenger.Broadcast(QVEvents.EVENT_FANCY_DETAIL, item);
    }

    private void SetSprite(UIImage? image, string path)
    {
        // A missing resource clears the image, so a refilled card does not keep the previous
        // picture.
        if (image != null) image.Sprite = Host.Resources.Exists(path) ? Host.Resources.Load<Sprite>(path) : null;
    }
}
