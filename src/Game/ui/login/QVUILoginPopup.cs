using Engine;
using QV.Backend;
using QV.UI.Dialogs;

namespace QV.UI.Login;

/// <summary>
/// The login window: one button per login kind (Google, Apple, Facebook, id, guest). The same
/// window links a custom account to a platform account in account-change mode, where the id and
/// guest buttons do nothing. Its objects: the heading, the Apple button (no sign-in on this
/// platform), the button column, the account-change note and the guest button.
/// </summary>
public sealed class QVUILoginPopup : Component
{
    public const int LoginTitleTextId = 10920;
    public const int ChangeTitleTextId = 10940;
    public const int GuestTitleTextId = 10301;
    public const int GuestTextId = 10302;

    public SceneObject?[] objects = new SceneObject?[5];
    public UIButton?[] buttons = new UIButton?[5];
    public UIText? titleText;

    private bool bound;

    protected override void OnEnable()
    {
        Shown(1, false);
        Shown(3, false);
        Shown(0, true);
        Shown(2, true);
        Shown(4, true);
    }

    // The manager's Init runs before the first frame; binding here too would answer every press twice.
    protected override void Start()
    {
        if (!bound) SetButtonForLogin();
    }

    public void Init(bool isLogin)
    {
        foreach (var b in buttons) b?.OnClick.RemoveAllListeners();
        if (isLogin)
        {
            SetButtonForLogin();
            SetTitle(LoginTitleTextId);
            return;
        }
        Shown(4, false);
        Shown(3, true);
        SetButtonForChange();
        SetTitle(ChangeTitleTextId);
    }

    public void SetButtonForLogin()
    {
        bound = true;
        Bind(0, b => b.FederationLogin(QVLoginType.GOOGLE));
        Bind(1, b => b.FederationLogin(QVLoginType.APPLE));
        Bind(2, b => b.FederationLogin(QVLoginType.FACEBOOK));
        Bind(3, b => b.FederationLogin(QVLoginType.CUSTOM));
        buttons[4]?.OnClick.AddListener(() => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, GuestTitleTextId,
            QVMsgboxText.LineBreaks(QVMsgboxText.Title(GuestTextId)), answer =>
            {
                if (answer == QVUIMsgboxBase.Result.OK && QVBackend.Instance is { } backend) backend.Guarded(() => backend.FederationLogin(QVLoginType.GUEST));
            }, immediate: false, pauseGame: false));
    }

    public void SetButtonForChange()
    {
        bound = true;
        Bind(0, b => b.ChangeCustomToFederation(QVLoginType.GOOGLE));
        Bind(1, b => b.ChangeCustomToFederation(QVLoginType.APPLE));
        Bind(2, b => b.ChangeCustomToFederation(QVLoginType.FACEBOOK));
    }

    private void Bind(int index, Action<QVBackend> action)
        => buttons[index]?.OnClick.AddListener(() =>
        {
            if (QVBackend.Instance is { } backend) backend.Guarded(() => action(backend));
        });

    private void SetTitle(int textId)
    {
        if (titleText != null) titleText.Text = QVMsgboxText.Title(textId);
    }

    private void Shown(int index, bool shown)
    {
        if (objects[index] is { IsAlive: true } o) o.SetActive(shown);
    }
}
