/*
 * Runs a panel where the player connects a games-service or a social account through one of two
 * toggles. Turning a toggle on either finds the account already logged in or starts a login, whose
 * callback then settles the text, the toggle and the start button. Messenger events update the
 * same controls from outside. Code that changes a toggle uses the call without notification, since
 * a notified change would enter the toggle handlers and could start a login.
 */
using Engine;
using QV.App;
using QV.Backend;
using Tz;

namespace QV.UI.Login;

/// <summary>
/// The older login panel: a games-service toggle and a social toggle, each saying whether it is
/// connected, and a start button usable once one is. Nothing in the game opens it by event; it
/// answers the four login events while it exists.
/// </summary>
public sealed class QVUILogin : Component
{
    /// <summary>
    /// This and the next two are suffixes put after the name of accountType: Google gives "Google에
    /// 연결되지 않음". The social texts are whole sentences.
    /// </summary>
    public const string NotConnected = "에 연결되지 않음";
    public const string Connected = "에 연결됨";
    public const string ConnectedSpaced = "에 연결 됨";
    public const string SocialNotConnected = "Facebook에 연결되지 않음";
    public const string SocialConnected = "Facebook에 연결됨";
    public const string SocialConnectedAsked = "페이스북에 연결 됨";
    public const string ChooseAccount = "연동할 계정을 선택하세요!";

    public SceneObject? loadingObject;
    public UIText? titleText;
    public UIText? gamesText;
    public UIText? socialText;
    public UIToggle? gamesToggle;
    public UIToggle? socialToggle;
    public UIButton? startButton;
    public SceneObject? secondPanel;
    public UIButton? closeButton;

    /// <summary>
    /// Serves twice: its name is printed in the games text and its number is cast to QVLoginType
    /// for chosenKind, so the two enums must agree on the numbers of the values used here.
    /// </summary>
    public QVFederationType accountType;
    public QVLoginType chosenKind;

    protected override void Awake()
    {
        accountType = QVFederationType.Google;
        // Events are registered with the component itself and no delegate. The handlers bear the
        // same names as the event constants, so rename them together.
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_LOGIN_TEXT, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_REQUEST_LOGIN, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_FACEBOOK_LOGIN_UI, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_LOGIN_LOADING_UI, this);
        gamesToggle?.OnValueChanged.AddListener(OnGamesToggle);
        socialToggle?.OnValueChanged.AddListener(OnSocialToggle);
        startButton?.OnClick.AddListener(OnStart);
        closeButton?.OnClick.AddListener(() => secondPanel?.SetActive(false));
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    protected override void Start() => ResetPanel();

    /// <summary>
    /// Each enable starts from the unconnected look, even if an account is logged in; an event or a
    /// toggle press has to bring the connected state back.
    /// </summary>
    protected override void OnEnable() => ResetPanel();

    public void EVENT_UI_SET_LOGIN_TEXT(string text)
    {
        if (titleText != null) titleText.Text = text;
    }

    public void EVENT_UI_SET_LOGIN_LOADING_UI(bool shown) => loadingObject?.SetActive(shown);

    public void EVENT_UI_SET_FACEBOOK_LOGIN_UI()
    {
        if (SocialLoggedIn)
        {
            Usable(true);
            SetText(socialText, SocialConnected);
            return;
        }
        socialToggle?.SetIsOnWithoutNotify(false);
        Usable(false);
        SetText(socialText, SocialNotConnected);
    }

    /// <summary>
    /// Both accounts are checked in turn, not as alternatives. With both logged in, both toggles
    /// end up on and chosenKind holds the games account, because that check runs last. With
    /// neither, only the title changes.
    /// </summary>
    public void EVENT_UI_REQUEST_LOGIN()
    {
        SetText(titleText, ChooseAccount);
        if (SocialLoggedIn)
        {
            chosenKind = QVLoginType.FACEBOOK;
            loadingObject?.SetActive(false);
            socialToggle?.SetIsOnWithoutNotify(true);
            SetText(socialText, SocialConnectedAsked);
            Usable(true);
        }
        if (TzGPGS.Instance is { isLogined: true })
        {
            chosenKind = (QVLoginType)accountType;
            loadingObject?.SetActive(false);
            gamesToggle?.SetIsOnWithoutNotify(true);
            SetText(gamesText, accountType + ConnectedSpaced);
            Usable(true);
        }
    }

    public void OnGamesToggle(bool on)
    {
        // Turning the toggle off does nothing, and neither does a change that arrives while the
        // panel is inactive.
        if (!on || !SceneObject.ActiveInHierarchy) return;
        chosenKind = (QVLoginType)accountType;
        if (TzGPGS.Instance is not { } games) return;
        if (games.isLogined)
        {
            GamesConnected();
            return;
        }
        games.Login(ok =>
        {
            if (ok)
            {
                GamesConnected();
                // Broadcast only after a login made here; an account that was already logged in
                // takes the branch above and just refreshes the panel.
                QVMessenger.Broadcast(QVEvents.EVENT_LOGIN_SUCCESS);
                return;
            }
            gamesToggle?.SetIsOnWithoutNotify(false);
            Usable(false);
            SetText(gamesText, accountType + NotConnected);
        });
    }

    public void OnSocialToggle(bool on)
    {
        if (!on || !SceneObject.ActiveInHierarchy) return;
        chosenKind = QVLoginType.FACEBOOK;
        if (SocialLoggedIn)
        {
            SocialReady();
            return;
        }
        if (QVBackend.Instance is not { } backend) return;
        backend.Social.LogInWithReadPermissions(["public_profile", "email"], loggedIn =>
        {
            // The callback's flag alone is not enough: the login state is read again, and unless
            // both hold the toggle is unticked and the start button disabled.
            if (loggedIn && SocialLoggedIn)
            {
                SocialReady();
                return;
            }
            socialToggle?.SetIsOnWithoutNotify(false);
            Usable(false);
            SetText(socialText, SocialNotConnected);
        });
    }

    public void OnStart()
    {
        if (gamesToggle is { IsOn: true } || socialToggle is { IsOn: true }) loadingObject?.SetActive(false);
    }

    /// <summary>
    /// Read afresh from the backend on each use, and false while there is no backend.
    /// </summary>
    private static bool SocialLoggedIn => QVBackend.Instance?.Social.IsLoggedIn ?? false;

    private void ResetPanel()
    {
        loadingObject?.SetActive(false);
        secondPanel?.SetActive(false);
        gamesToggle?.SetIsOnWithoutNotify(false);
        socialToggle?.SetIsOnWithoutNotify(false);
        Usable(false);
        SetText(gamesText, accountType + NotConnected);
        SetText(socialText, SocialNotConnected);
    }

    private void GamesConnected()
    {
        loadingObject?.SetActive(false);
        Usable(true);
        SetText(gamesText, accountType + Connected);
    }

    private void SocialReady()
    {
        loadingObject?.SetActive(false);
        Usable(true);
        SetText(socialText, SocialConnected);
    }

    private void Usable(bool usable)
    {
        if (startButton != null) startButton.Interactable = usable;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}
