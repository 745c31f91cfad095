using Engine;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.App;

/// <summary>The update prompt: opens the update page, then quits (forced) or lets the start-up go on.</summary>
public sealed class QVUIUpdate : Component
{
    public const int TitleTextId = 10890;
    public const int OptionalTextId = 10891;
    public const int ForcedTextId = 10892;
    public const int UpdateTextId = 10893;
    public const int LaterTextId = 10894;
    public const int QuitTextId = 10895;

    public UIButton? StoreButton { get; set; }
    public UIButton? ContinueButton { get; set; }
    public UIText? MessageText { get; set; }
    public UIText? ContinueLabel { get; set; }
    public bool m_Force { get; set; }

    public void SetForce(bool force)
    {
        m_Force = force;
        if (!IsDestroyed) Refresh();
    }

    protected override void Start()
    {
        StoreButton?.OnClick.AddListener(GetLatestVersion);
        ContinueButton?.OnClick.AddListener(() =>
        {
            if (m_Force) Host.Application.Quit();
            else QVBackend.Instance?.NextLastestVersion();
        });
    }

    protected override void OnEnable() => Refresh();

    /// <summary>Opens the update page; the prompt stays open.</summary>
    public void GetLatestVersion() => Host.Application.OpenUrl(UpdateLink());

    /// <summary>Only a secure page is offered; anything else opens nothing.</summary>
    public static string UpdateLink()
    {
        var url = QVConfig.Static.UpdatePageUrl;
        return url.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? url : "";
    }

    private void Refresh()
    {
        if (MessageText != null) MessageText.Text = QVMsgboxText.Title(m_Force ? ForcedTextId : OptionalTextId);
        if (ContinueLabel != null) ContinueLabel.Text = QVMsgboxText.Title(m_Force ? QuitTextId : LaterTextId);
    }
}
