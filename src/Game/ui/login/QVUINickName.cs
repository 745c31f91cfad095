/*
 * Lets the player pick a nickname in two steps: a check with the backend, then sending the name
 * that passed. The isChecked flag links the steps: a passed check sets it along with approvedName,
 * and an edit in the field clears it. UpdateNickName sends approvedName and never reads the field.
 * Results appear in one message area whose colours tell success from failure.
 */
using Engine;
using QV.Backend;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Login;

/// <summary>
/// The nickname window of a new account: a name is checked with the service first, and only the
/// name that passed is sent. Editing the text after a check asks for the check again.
/// </summary>
public sealed class QVUINickName : Component
{
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units: one Hangul syllable is 1 and is
    /// refused, two pass.
    /// </summary>
    public const int MinLength = 2;

    public SceneObject? inputObject;
    public SceneObject? exitButton;
    public SceneObject? messageObject;
    public UIInputField? inputField;
    public UIImage? inputImage;
    public UIText? messageText;

    public Color normalColor = QVTheme.NickNormal;
    public Color errorColor = QVTheme.NickError;
    public Color okTextColor = QVTheme.NickOk;

    private bool isChecked;
    /// <summary>
    /// Keeps the last name that passed, even after the text is edited; isChecked decides whether it
    /// may be sent.
    /// </summary>
    private string approvedName = "";

    public bool IsChecked => isChecked;
    public string ApprovedName => approvedName;

    public static QVUINickName? Instance() => QVWindowCache.Find<QVUINickName>();

    protected override void Awake()
    {
        QVWindowCache.Keep(this);
        // These lookups only fill references that were not set beforehand. The field's must come
        // before the listener is added, or there would be nothing to listen to.
        messageText ??= messageObject?.GetComponentInChildren<UIText>();
        inputImage ??= inputObject?.GetComponent<UIImage>();
        inputField ??= inputObject?.GetComponentInChildren<UIInputField>();
        inputField?.OnValueChanged.AddListener(_ => TextFieldChange());
        messageObject?.SetActive(false);
    }

    protected override void OnEnable() => ShowCurrentName();

    protected override void OnDisable()
    {
        ShowCurrentName();
        DisableErrMsg();
    }

    protected override void OnDestroy() => QVWindowCache.Forget(this);

    public void TextFieldChange()
    {
        isChecked = false;
        DisableErrMsg();
    }

    public void DuplicateNickNameCheck()
    {
        // Cleared before anything else, so a short name, a missing backend or a refusal all leave
        // the name unapproved.
        isChecked = false;
        var text = inputField?.Text ?? "";
        if (text.Length < MinLength)
        {
            EnableErrMsg(Text(10314), false);
            return;
        }
        if (QVBackend.Instance is not { } backend) return;
        QVServiceResult result;
        try { result = backend.DuplicateNickNameCheck(text); }
        catch (Exception) { result = QVServiceResult.Failure("0"); }
        if (result.IsSuccess)
        {
            // The string that was checked is stored, so the name sent later is exactly the one the
            // service accepted.
            approvedName = text;
            isChecked = true;
            EnableErrMsg(Text(10315), true);
            return;
        }
        EnableErrMsg(Text(CheckFailureTextId(result)), false);
    }

    /// <summary>The red message a refused check shows.</summary>
    public static int CheckFailureTextId(QVServiceResult result) => result.StatusCode switch
    {
        "400" => result.ErrorKind == "UndefinedParameterException" ? 10314 : 10317,
        "409" => 10311,
        _ => 10312,
    };

    public void UpdateNickName()
    {
        if (!isChecked)
        {
            EnableErrMsg(Text(10316), false);
            return;
        }
        QVBackend.Instance?.UpdateNickname(approvedName);
        DisableErrMsg();
    }

    public void EnableErrMsg(string text, bool isOk)
    {
        if (messageText != null)
        {
            messageText.Text = text;
            messageText.Color = isOk ? okTextColor : errorColor;
        }
        // Success colours only the text; the frame goes back to normal. Failure turns both to the
        // error colour.
        if (inputImage != null) inputImage.Color = isOk ? normalColor : errorColor;
        messageObject?.SetActive(true);
    }

    public void DisableErrMsg()
    {
        messageObject?.SetActive(false);
        if (inputImage != null) inputImage.Color = normalColor;
    }

    public void SetExitButtonActive(bool shown) => exitButton?.SetActive(shown);

    public void SetDuplicateCheck(bool flag) => isChecked = flag;

    /// <summary>
    /// Set without notification, so filling in the name does not run TextFieldChange. The field is
    /// emptied when there is no backend or no name.
    /// </summary>
    private void ShowCurrentName() => inputField?.SetTextWithoutNotify(QVBackend.Instance?.GetNickName() ?? "");

    // Through the backend's texts, as the rest of its road reports.
    private static string Text(int textId) => QVMsgboxText.LineBreaks(QVBackend.Instance?.GetText(textId) ?? QVMsgboxText.Title(textId));
}
