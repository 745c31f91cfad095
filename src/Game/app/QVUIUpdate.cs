using Engine;
using QV.Backend;
using QV.Data;

namespace QV.App;

/// <summary>The update prompt: sends the player to the store, then quits (forced) or lets the start-up go on.</summary>
public sealed class QVUIUpdate : Component
{
    public UIButton? StoreButton { get; set; }
    public UIButton? ContinueButton { get; set; }
    public bool m_Force { get; set; }

    public void SetForce(bool force) => m_Force = force;

    protected override void Start()
    {
        StoreButton?.OnClick.AddListener(GetLatestVersion);
        ContinueButton?.OnClick.AddListener(() =>
        {
            if (m_Force) Host.Application.Quit();
            else QVBackend.Instance?.NextLastestVersion();
        });
    }

    /// <summary>Opens the configuration's store link; the prompt stays open.</summary>
    public void GetLatestVersion() => Host.Application.OpenUrl(QVConfig.Static.Values.StoreUrl);
}
