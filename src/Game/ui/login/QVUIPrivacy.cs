using Engine;
using QV.App;
using QV.Backend;
using QV.Data;

namespace QV.UI.Login;

/// <summary>
/// The terms and privacy window. On a first run its consent toggle must be on before the login
/// window opens; opened for reading (toggle hidden) its confirm button just closes it.
/// </summary>
public sealed class QVUIPrivacy : Component
{
    public const int ConsentTextId = 10205;
    public const float ConsentMessageSeconds = 5f;

    public UIButton? confirmButton;
    public UIToggle? confirmToggle;
    public SceneObject? koreanText;
    public SceneObject? otherText;
    public RectTransform? textPanel;
    public RectTransform? toggleRect;

    protected override void OnEnable()
    {
        var korean = QVData.Static.Language == SystemLanguage.Korean;
        koreanText?.SetActive(korean);
        otherText?.SetActive(!korean);
        RefreshConfirm();
    }

    protected override void Start()
    {
        confirmToggle?.OnValueChanged.AddListener(OnToggle);
        confirmButton?.OnClick.AddListener(OnConfirm);
    }

    public void OnToggle(bool on)
    {
        if (confirmButton != null) confirmButton.Interactable = on;
        if (!on) RefuseMessage();
    }

    public void OnConfirm()
    {
        if (!ToggleShown)
        {
            QVBackendUIManager.Instance?.CloseAll();
            return;
        }
        if (confirmToggle is { IsOn: true })
        {
            QVBackendUIManager.Instance?.ShowLoginUI(true);
            QVUITopMessagePopManager.Instance?.HidePop();
            return;
        }
        RefuseMessage();
    }

    /// <summary>The text panel gives the toggle its room when it shows and takes it back when it hides.</summary>
    public void SetActiveConfirmCheckBox(bool shown)
    {
        var toggle = confirmToggle?.SceneObject;
        if (toggle == null) return;
        var was = toggle.ActiveSelf;
        if (was != shown && textPanel != null && toggleRect != null)
        {
            var size = textPanel.SizeDelta;
            var room = toggleRect.SizeDelta.Y;
            textPanel.SizeDelta = size with { Y = shown ? size.Y - room : size.Y + room };
        }
        toggle.SetActive(shown);
        RefreshConfirm();
    }

    private bool ToggleShown => confirmToggle?.SceneObject.ActiveSelf ?? false;

    private void RefreshConfirm()
    {
        if (confirmButton != null) confirmButton.Interactable = !ToggleShown || confirmToggle!.IsOn;
    }

    private static void RefuseMessage()
    {
        if (QVBackend.Instance is { } backend) backend.ShowMessage(backend.GetText(ConsentTextId), ConsentMessageSeconds);
    }
}
