using Engine;
using QV.Backend;

namespace QV.UI.Login;

/// <summary>
/// The id and password window: log in or sign up with the service's own account. Every failure
/// becomes a guide under the field it concerns; the password goes to the service and nowhere else.
/// </summary>
public sealed class QVUICustomLogin : Component
{
    public const string IdMissing = "아이디를 입력해주세요.";
    public const string PasswordMissing = "비밀번호를 입력해주세요.";
    public const string IdTaken = "중복된 아이디입니다.";
    public const string IdUnknown = "존재하지 않는 아이디입니다.";
    public const string PasswordWrong = "잘못된 비밀번호 입니다.";

    public UIInputField? idInput;
    public UIInputField? passwordInput;
    public UIText? idGuide;
    public UIText? passwordGuide;

    /// <summary>The window made for this host (cached when it wakes), else the first found in the scene.</summary>
    public static QVUICustomLogin? Static() => QVWindowCache.Find<QVUICustomLogin>();

    protected override void Awake() => QVWindowCache.Keep(this);

    protected override void OnEnable()
    {
        Hide(idGuide);
        Hide(passwordGuide);
    }

    protected override void OnDestroy() => QVWindowCache.Forget(this);

    /// <summary>Both guides may show at once; nothing is sent unless both fields are filled.</summary>
    public bool CheckIdPwNotNull()
    {
        var ok = true;
        if (string.IsNullOrEmpty(idInput?.Text)) { SetIdGuide(IdMissing); ok = false; }
        else Hide(idGuide);
        if (string.IsNullOrEmpty(passwordInput?.Text)) { SetPWGuide(PasswordMissing); return false; }
        Hide(passwordGuide);
        return ok;
    }

    public void CustomLogin() => Send((s, id, pw) => s.CustomLogin(id, pw));

    public void CustomSignUp() => Send((s, id, pw) => s.CustomSignUp(id, pw));

    public void CustomCallback(QVServiceResult result)
    {
        if (!result.IsSuccess) ShowFailure(result);
    }

    public void SetIdGuide(string text) => Show(idGuide, text);

    public void SetPWGuide(string text) => Show(passwordGuide, text);

    /// <summary>The guide a failed answer shows, by its status.</summary>
    public static string FailureText(QVServiceResult result)
    {
        var status = int.TryParse(result.StatusCode, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : -1;
        return status switch
        {
            409 => IdTaken,
            403 => result.ErrorKind,
            401 => result.Message.Contains("customId", StringComparison.Ordinal) ? IdUnknown : PasswordWrong,
            _ => result.Message,
        };
    }

    private void Send(Func<IBackendService, string, string, QVServiceResult> call)
    {
        if (!CheckIdPwNotNull() || QVBackend.Instance is not { Service: { } service } backend) return;
        var id = idInput!.Text;
        var password = passwordInput!.Text;
        service.Async(s => call(s, id, password), result =>
        {
            if (result.IsSuccess) backend.Guarded(backend.SuccessLogin);
            else ShowFailure(result);
        });
    }

    private void ShowFailure(QVServiceResult result)
    {
        var text = FailureText(result);
        QVMainThreadDispatcher.Instance.Invoke(() =>
        {
            if (text.Contains("비밀번호", StringComparison.Ordinal)) SetPWGuide(text);
            else SetIdGuide(text);
        });
    }

    private static void Show(UIText? guide, string text)
    {
        if (guide == null) return;
        guide.Text = text;
        guide.SceneObject.SetActive(true);
    }

    private static void Hide(UIText? guide) => guide?.SceneObject.SetActive(false);
}
