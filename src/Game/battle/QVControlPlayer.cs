using Engine;
using QV.App;
using QV.Data;
using QV.UI.Battle;

namespace QV.Battle;

/// <summary>
/// The player's side. Its units fight on their own; the player picks a unit by tapping it and
/// spends battle mana on the in-battle talents, one button per talent slot. The game flow starts
/// the talent set-up and switches the side on and off; a side that is off reads no taps and
/// charges no mana.
/// </summary>
public partial class QVControlPlayer : QVControl
{
    public bool isTouching;
    public bool isTouchBegan;
    public QVUnit? selectedUnit;
    public float lastMpChargeTime;
    public readonly List<QVUITalentIngameItem> talentButtonList = new();

    // The battle screen's pieces; the game flow's own when these are not set.
    public string? talentButtonTemplate;
    public Transform? talentButtonContainer;
    public SceneObject? selectHintObject;
    public SceneObject? inputCoverObject;

    private static readonly string[] OwnEvents =
    [
        QVEvents.EVENT_ENABLE_PROTECT_INPUT, QVEvents.EVENT_SETUP_TALENT_CONTROLLER,
        QVEvents.EVENT_SET_ACTIVATE_INGAME_TALENT_UI, QVEvents.EVENT_ON_TALENT_BUTTON,
    ];

    protected override void Awake()
    {
        base.Awake();
        ownSideTargetPoint = new(-3f, 0f, 0f);
        opponentSideTargetPoint = new(3f, 0f, 0f);
        foreach (var name in OwnEvents) QVMessenger.AddListener(name, this);
    }

    protected override void Start()
    {
        base.Start();
        lastMpChargeTime = Time.Elapsed;
        chargeCarry = 0f;
    }

    // The buttons belong to this side: a battle that replaces the controller leaves no old bar behind.
    protected override void OnDestroy()
    {
        ClearTalentControllerList();
        base.OnDestroy();
    }

    protected override void Update()
    {
        NoteLateTouch();
        DropLostSelection();
        ChargeMp();
    }

    public override bool IsGameEnd() => AllUnitsDown();

    public override void Activate(bool on, bool keepTime)
    {
        base.Activate(on, keepTime);
        SetController(on);
    }

    public void SetController(bool on)
    {
        KeepChargeTime(on);
        isInputEnabled = on;
        isMpCharging = on;
        Show(InputCover, !on);
        Show(SelectHint, false);
    }

    public QVUnit? GetSelectedUnit() => selectedUnit;

    public void ApplyAllUnitExpAdd(int amount)
    {
        foreach (var unit in inGameUnitList.ToArray())
            if (!unit.IsDeadOrDeadIdleOrWillDead()) unit.ApplyExpAdd(amount);
    }

    public void ApplyAllLevelup(int level)
    {
        foreach (var unit in inGameUnitList.ToArray()) unit.ApplyLevelup(level);
    }

    public void EVENT_ENABLE_PROTECT_INPUT(bool protect) => isInputEnabled = !protect;

    private static QVUserInfo Profile => QVUserInfo.Static;

    private string? TalentTemplate => talentButtonTemplate ?? (QVGameMaster.Instance?.m_BattleHud != null ? QVUIBattleHud.TalentButtonTemplate : null);

    private Transform? TalentContainer => talentButtonContainer ?? QVGameMaster.Instance?.m_BattleHud?.TalentButtons?.Transform;

    private SceneObject? SelectHint => selectHintObject ?? QVGameMaster.Instance?.m_BattleHud?.SelectUnitHint;

    private SceneObject? InputCover => inputCoverObject ?? QVGameMaster.Instance?.m_BattleHud?.InputCover;

    private static void Show(SceneObject? obj, bool show)
    {
        if (obj is { IsAlive: true }) obj.SetActive(show);
    }
}
