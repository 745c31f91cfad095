using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// One in-battle talent button: the talent's icon, name and mana cost, its cooldown as a sweep
/// over the icon with the seconds left, and a locked look while another talent's mana recovery
/// runs. It can be pressed only when it is not cooling down, not locked and the mana left pays
/// for it.
/// </summary>
public class QVUITalentIngameItem : Component
{
    public const string IconFolder = "Sprite/Talent/";
    /// <summary>However far the bag lowers it, a cooldown lasts at least this long.</summary>
    public const float MinCoolTime = 0.5f;

    public UIButton? button;
    public UIText? nameText;
    public UIText? mpText;
    public UIText? coolTimeText;
    /// <summary>The talent icon; its fill amount shows the cooldown's progress.</summary>
    public UIImage? iconImage;
    public QVSkillData? record;
    public bool isLocked;

    // The look beyond what the button itself needs: the dimmed icon under the sweep, the lock,
    // and the cost's colour when the mana is short.
    public UIImage? iconShade;
    public SceneObject? lockMark;
    public Color mpColor = Color.White;
    public Color mpShortColor = Color.FromHex("#FF6B6B");

    private int requireMp;
    private float currentCoolTime;
    private float coolTime;
    private bool isCheckCoolTime;

    public int RequireMp { get => requireMp; set => requireMp = value; }
    public float CurrentCoolTime { get => currentCoolTime; set => currentCoolTime = value; }
    public float CoolTime { get => coolTime; set => coolTime = value; }
    public bool IsCheckCoolTime { get => isCheckCoolTime; set => isCheckCoolTime = value; }

    protected override void Awake()
    {
        button?.OnClick.AddListener(OnClick);
    }

    private void OnClick()
    {
        if (button != null) button.Interactable = false;
        QVMessenger.Broadcast(QVEvents.EVENT_ON_TALENT_BUTTON, this);
    }

    public void Initialize(int talentTableId)
    {
        var data = QVData.Static;
        var profile = QVUserInfo.Static;
        var bag = profile.Property;
        record = QVSkillData.GetSkillDataByUserTalentId(talentTableId, data);
        var row = data.GetTalentData(record.Id) ?? throw new KeyNotFoundException($"The Talent table has no row {record.Id}.");
        SetText(nameText, data.GetString(row.Name));

        requireMp = Cost(row, profile.MaxMp, bag.DecreaseMpUsage);
        isCheckCoolTime = false;
        isLocked = false;
        coolTime = currentCoolTime = Cooldown(record.Cooltime, bag.DecreaseCoolTime);

        var icon = Host.Resources.Load<Sprite>(IconFolder + row.Icon);
        if (iconImage != null)
        {
            iconImage.Sprite = icon;
            iconImage.FillAmount = 1f;
        }
        if (iconShade != null) iconShade.Sprite = icon;
        SetText(mpText, QVLabels.MpCost(requireMp));
        SetText(coolTimeText, "");
        if (button != null) button.Interactable = true;
    }

    /// <summary>
    /// The mana a cast costs: a cleansing talent's "mp" is percent of the maximum, any other's is
    /// the amount; the bag's reduction takes its percent off. Never below 0.
    /// </summary>
    public static int Cost(QVTalentData row, int maxMp, float decreaseMpUsage)
    {
        var cost = QVSkillData.IsCleansingType(row.SkillType) ? maxMp * row.Mp * 0.01f : row.Mp;
        var reduced = (int)MathF.Round(cost - cost * decreaseMpUsage * 0.01f, MidpointRounding.ToEven);
        return Math.Max(0, reduced);
    }

    /// <summary>The cooldown less the bag's reduction, held above 0 so the sweep always has a length.</summary>
    public static float Cooldown(float coolTime, float decreaseCoolTime)
        => MathF.Max(MinCoolTime, coolTime - coolTime * decreaseCoolTime * 0.01f);

    public int GetTableId() => record?.Id ?? -1;

    public void SetEnableButton(bool on)
    {
        if (button != null) button.Enabled = on;
    }

    /// <summary>Pressable or not; the red tint of an unusable button.</summary>
    public void Activate(bool on)
    {
        if (button == null) return;
        button.Interactable = on;
        button.NormalColor = on ? Color.White : Color.Red;
    }

    public bool IsUsable(int currentMp) => !isCheckCoolTime && !isLocked && currentMp >= requireMp;

    public void UpdateInteractable() => Activate(IsUsable(QVUserInfo.Static.CurrentMp));

    /// <summary>The seconds of a countdown, rounded up, as the button writes them.</summary>
    public static string Seconds(float left) => ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);

    // The seconds change once a second; the text is only rebuilt then.
    private int shownSeconds = int.MinValue;

    private void ShowCooldown()
    {
        var seconds = (int)MathF.Ceiling(currentCoolTime);
        if (seconds != shownSeconds || coolTimeText?.Text.Length == 0)
        {
            shownSeconds = seconds;
            SetText(coolTimeText, seconds.ToString(CultureInfo.InvariantCulture));
        }
        if (iconImage != null) iconImage.FillAmount = 1f - currentCoolTime / coolTime;
    }

    public void SetCoolTimeLook(string text, float fill)
    {
        shownSeconds = int.MinValue;
        SetText(coolTimeText, text);
        if (iconImage != null) iconImage.FillAmount = fill;
    }

    protected override void Update()
    {
        if (!isCheckCoolTime) return;
        if (button != null) button.Interactable = false;
        currentCoolTime -= Time.DeltaTime;
        if (!isLocked) ShowCooldown();
        if (currentCoolTime > 0) return;
        isCheckCoolTime = false;
        currentCoolTime = coolTime;
        if (isLocked) return;
        SetCoolTimeLook("", 1f);
        UpdateInteractable();
    }

    protected override void LateUpdate()
    {
        var mp = QVUserInfo.Static.CurrentMp;
        var short_ = mp < requireMp;
        if (mpText != null) mpText.Color = short_ ? mpShortColor : mpColor;
        if (iconImage != null) iconImage.Greyscale = short_ || isLocked;
        if (lockMark != null && lockMark.ActiveSelf != isLocked) lockMark.SetActive(isLocked);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}
