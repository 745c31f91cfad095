/*
 * Fills a unit-stage card from the unit table and the player's profile and decides whether the
 * stage can be played. CoroutineInitialize does all of it in one pass, and the button, the
 * portrait's greyscale and the gauge follow the same playable result. Pressing play goes through
 * GotoReadyInven, which bounces the card and broadcasts the stage.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Navigation;

/// <summary>
/// A unit stage: the unit whose pieces it rewards, the player's pieces and level of that unit,
/// and the plays left today. Only a unit the player holds pieces of, with plays left, can be played.
/// </summary>
public sealed class QVUINaviItemStageUnit : Component
{
    public UIButton? buttonPlay;
    public UIButton? buttonSecond;
    public UIText? textPiece;
    public UIText? textLevel;
    public UIText? textName;
    public UIText? textPlays;
    public UIImage? classIcon;
    public UIImage? portrait;
    public UIImage? gauge;
    public SceneObject? pulseTarget;

    public int stage;
    public int unitTableId;
    public int pieceCount;
    public int rewardCount;

    /// <summary>
    /// Reads the button rather than a stored result, so EnableButton changes this answer as well.
    /// </summary>
    public bool IsPlayable => buttonPlay is { Interactable: true };

    protected override void Awake()
    {
        buttonPlay?.OnClick.AddListener(GotoReadyInven);
        buttonSecond?.OnClick.AddListener(() => { });
    }

    public IEnumerator CoroutineInitialize(int stage, int unitTableId, int rewardCount, int ableCount)
    {
        this.stage = stage;
        this.unitTableId = unitTableId;
        this.rewardCount = rewardCount;
        var c = CultureInfo.InvariantCulture;
        var profile = QVUserInfo.Static;
        var perStage = QVConfig.Static.Values.UnitStagePlaysPerStage;
        // For an unknown unit id the portrait, name and class icon stay as they were, while the
        // counts below are still filled.
        if (QVData.Static.GetUnitData(unitTableId) is { } row)
        {
            SetSprite(portrait, "Sprite/Unit/Player/" + row.Icon);
            if (textName != null) textName.Text = QVApplication.Text(row.Name);
            SetSprite(classIcon, "Sprite/ClassIcon/" + row.Class);
        }
        if (textPlays != null) textPlays.Text = ableCount.ToString(c) + "/" + perStage.ToString(c);
        pieceCount = profile.GetUnitPieceInInven(unitTableId);
        if (textPiece != null) textPiece.Text = pieceCount.ToString(c);
        var level = "Lv." + profile.GetUnitLevelByTableIdInInven(unitTableId).ToString(c);
        // Needs all three: a piece of the unit, plays left on this stage, and a positive
        // MaxAbleTimesTemp in the profile.
        var playable = pieceCount > 0 && ableCount > 0 && profile.QVBattleStageUnitData.MaxAbleTimesTemp > 0;
        if (textLevel != null)
        {
            textLevel.Text = level;
            // Playable already implies a piece, so the level shows whenever the player holds at
            // least one, even with no plays left.
            textLevel.SceneObject.SetActive(playable || pieceCount >= 1);
        }
        if (buttonPlay != null) buttonPlay.Interactable = playable;
        SetGrayscale(playable ? 1 : 0);
        // A zero plays-per-stage setting leaves the gauge empty rather than dividing by it.
        if (gauge != null) gauge.FillAmount = playable && perStage > 0 ? (float)ableCount / perStage : 0;
        // There is no wait, but the method is still an iterator: nothing above runs until the
        // routine is started.
        yield break;
    }

    public void GotoReadyInven()
    {
        if (pulseTarget != null)
        {
            pulseTarget.Transform.LocalScale = new Vector3(1.5f);
            TweenScale.Begin(pulseTarget, 0.5f, Vector3.One, EaseType.InBounce);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_SELECTED_STAGE_UNIT, 1, stage);
    }

    /// <summary>
    /// Sets both buttons without checking pieces or plays, so true would also open a card that
    /// CoroutineInitialize closed.
    /// </summary>
    public void EnableButton(bool flag)
    {
        if (buttonPlay != null) buttonPlay.Interactable = flag;
        if (buttonSecond != null) buttonSecond.Interactable = flag;
    }

    /// <summary>
    /// Works as a switch, not a blend: any value below 1 turns the portrait grey, 1 or more gives
    /// it its colours.
    /// </summary>
    public void SetGrayscale(float value)
    {
        if (portrait != null) portrait.Greyscale = value < 1;
    }

    /// <summary>
    /// A missing sprite leaves both image and tint unchanged, so the tint from the builder remains
    /// as a placeholder.
    /// </summary>
    private static void SetSprite(UIImage? image, string path)
    {
        if (image == null || QVThemeSprites.Find(path) is not { } sprite) return;
        image.Sprite = sprite;
        image.Color = Color.White;
    }
}
