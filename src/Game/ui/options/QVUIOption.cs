using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using Tz;

namespace QV.UI.Options;

/// <summary>
/// The options screen. It fills itself each time it shows; sound, music and quality live in the
/// profile's option section and are saved when it closes, the language in the local setting
/// "LANGUAGE" (a change restarts the lobby), push on the service.
/// </summary>
public class QVUIOption : Component
{
    public const int LanguageNameTextId = 10123;
    public const string FederationKey = "FEDERATION";
    public const string NeedLogin = "NEED LOGIN!";

    /// <summary>The drop-down's rows: the text column that names each language, and the code kept under "LANGUAGE".</summary>
    public static readonly IReadOnlyList<(string Column, SystemLanguage Code)> Languages =
    [
        ("Korean", SystemLanguage.Korean),
        ("English", SystemLanguage.English),
        ("Chinese", SystemLanguage.Chinese),
        ("Japanese", SystemLanguage.Japanese),
        ("Spanish", SystemLanguage.Spanish),
        ("French", SystemLanguage.French),
        ("Italian", SystemLanguage.Italian),
        ("German", SystemLanguage.German),
        ("Portuguese", SystemLanguage.Portuguese),
        ("Turkish", SystemLanguage.Turkish),
    ];

    public UIToggle? m_SoundFxToggle;
    public UIToggle? m_PushToggle;
    public UIDropdown? m_LanguageDropdown;
    public UIToggle? m_MusicToggle;
    public UIToggle? m_HighQualityToggle;
    public UIToggle? m_LowQualityToggle;
    public UIButton? m_PrivacyButton;
    public UIButton? m_NoticeButton;
    public UIButton? m_ChatButton;
    public UIButton? m_LogoutButton;
    public UIButton? m_AccountLinkButton;
    public UIButton? m_CloseButton;
    public UIText? m_AccountText;
    /// <summary>Covers the screen during a cloud backup or restore.</summary>
    public SceneObject? m_BackupMask;

    private Action? closeAction;

    /// <summary>The row of a language code; a language the game has no row for reads as English.</summary>
    public static int LanguageIndex(SystemLanguage code)
    {
        for (var i = 0; i < Languages.Count; i++)
            if (Languages[i].Code == code) return i;
        return 1;
    }

    protected override void Awake()
    {
        closeAction = Close;
        QVMessenger.AddListener(QVEvents.EVENT_LOGIN_SUCCESS, this);
        QVMessenger.AddListener(QVEvents.EVENT_ENABLE_BACKUP_MASK, this);
        m_LanguageDropdown?.OnValueChanged.AddListener(OnLanguageChanged);
        m_CloseButton?.OnClick.AddListener(Close);
        m_SoundFxToggle?.OnValueChanged.AddListener(on => QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_SOUND_FX, on));
        m_MusicToggle?.OnValueChanged.AddListener(on => QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_MUSIC, on));
        m_PushToggle?.OnValueChanged.AddListener(on => QVBackend.Instance?.SetPush(on, true));
        m_HighQualityToggle?.OnValueChanged.AddListener(on => { if (on) SetQuality(true); });
        m_LowQualityToggle?.OnValueChanged.AddListener(on => { if (on) SetQuality(false); });
        m_PrivacyButton?.OnClick.AddListener(() => QVBackendUIManager.Instance?.ShowPrivacyUI(false));
        m_NoticeButton?.OnClick.AddListener(() => QVBackend.Instance?.NoticeList());
        m_ChatButton?.OnClick.AddListener(() => QVBackendChatManager.Instance?.OpenChatUI());
        m_LogoutButton?.OnClick.AddListener(Logout);
        m_AccountLinkButton?.OnClick.AddListener(() => QVBackend.Instance?.ShowChangeCustomToFederationUI());
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    protected override void OnEnable()
    {
        var options = QVUserInfo.Static.QVOptionData;
        if (m_SoundFxToggle != null) m_SoundFxToggle.IsOn = options.EnableSoundFx;
        if (m_MusicToggle != null) m_MusicToggle.IsOn = options.EnableMusic;
        var quality = options.EnableQuality ? m_HighQualityToggle : m_LowQualityToggle;
        if (quality != null) quality.IsOn = true;

        if (m_LanguageDropdown != null)
        {
            for (var i = 0; i < m_LanguageDropdown.Options.Count && i < Languages.Count; i++)
                m_LanguageDropdown.Options[i].Text = QVData.Static.GetStringFromColumn(LanguageNameTextId, Languages[i].Column) ?? Languages[i].Column;
            m_LanguageDropdown.Value = LanguageIndex(QVData.Static.Language);
            m_LanguageDropdown.RefreshShownValue();
        }

        if (m_AccountText != null)
        {
            if (TzGPGS.Instance is not { isLogined: true } games) m_AccountText.Text = NeedLogin;
            else ShowAccount(games.GetProfileName());
        }
        m_AccountLinkButton?.SceneObject.SetActive(Host.Settings.GetInt(FederationKey, -1) > 2);
        Host.GetSystem<QVCloseStack>().RegisterScreen(closeAction!);
    }

    protected override void OnDisable() => Host.GetSystem<QVCloseStack>().Unregister(closeAction!);

    /// <summary>Saves the option section (online its column, else the local save) and hides the screen.</summary>
    public void Close()
    {
        if (QVBackend.Instance is { UseServer: true } backend) backend.UpdateCustomerData(backend.GetCustomerOptionDataParam(), null, null);
        else QVSaveGame.Save_PlayerPrefs();
        Host.GetSystem<QVCloseStack>().Unregister(closeAction!);
        SceneObject.SetActive(false);
    }

    public void EVENT_LOGIN_SUCCESS() => ShowAccount(TzGPGS.Instance?.GetProfileName());

    public void EVENT_ENABLE_BACKUP_MASK(bool on)
    {
        if (m_BackupMask is { IsAlive: true }) m_BackupMask.SetActive(on);
    }

    // A name of three characters or fewer is no real identifier; the label keeps what it had.
    private void ShowAccount(string? id)
    {
        if (m_AccountText != null && id is { Length: > 3 }) m_AccountText.Text = id;
    }

    private void OnLanguageChanged(int index)
    {
        if (index < 0 || index >= Languages.Count) return;
        var code = Languages[index].Code;
        if (code == QVData.Static.Language) return;
        QVData.Static.Language = code;
        TzAdHelper.Instance?.DestroyBanner();
        if (m_LanguageDropdown != null) m_LanguageDropdown.Interactable = false;
        Host.Settings.SetInt(QVApplication.LanguageKey, (int)code);
        // The lobby starts again in the new language; nothing else is saved on the way.
        if (TzSingleton.Peek<QVGameMaster>() is { } flow) SceneObject.Destroy(flow.SceneObject);
        Host.Scenes.Load("Lobby");
    }

    private void SetQuality(bool high)
    {
        var options = QVUserInfo.Static.QVOptionData;
        if (options.EnableQuality == high) return;
        options.EnableQuality = high;
        QVApplication.Instance?.SetResolution();
    }

    private void Logout()
    {
        TzGPGS.Instance?.Logout();
        if (m_AccountText != null) m_AccountText.Text = "";
        QVBackend.Instance?.Logout();
    }
}
