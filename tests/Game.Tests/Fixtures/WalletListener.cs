/*
 * Applies currency events to the working copy of the current profile, so rewards show up there
 * without the real game flow. Handlers are registered in Awake and pass through Add, which drops
 * events whose apply flag is false.
 */
using Engine;
using QV.App;
using QV.Data;

namespace Game.Tests.Fixtures;

/// <summary>Stands in for the game flow's currency handlers: an applied gain goes into the profile's working copy.</summary>
public sealed class WalletListener : Component
{
    public static WalletListener Attach() => new SceneObject("wallet").AddComponent<WalletListener>();

    protected override void Awake()
    {
        foreach (var e in new[] { QVEvents.EVENT_ADD_GOLD, QVEvents.EVENT_ADD_GEM, QVEvents.EVENT_ADD_COUPON, QVEvents.EVENT_ADD_AP })
            QVMessenger.AddListener(e, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_ADD_GOLD(int amount, bool figure, bool apply, bool gain) => Add(apply, p => p.HaveGoldTemp += amount);
    public void EVENT_ADD_GEM(int amount, bool figure, bool apply, bool gain) => Add(apply, p => p.HaveGemTemp += amount);
    public void EVENT_ADD_COUPON(int amount, bool figure, bool apply, bool gain) => Add(apply, p => p.HaveCouponTemp += amount);
    public void EVENT_ADD_AP(int amount, bool figure, bool apply, bool gain, bool capped) => Add(apply, p => p.HaveApTemp += amount);

    /// <summary>
    /// The profile is looked up per event, not kept, and amount is added with its own sign; gain
    /// and capped are ignored, so action points are not limited here.
    /// </summary>
    private static void Add(bool apply, Action<QVUserInfo> change)
    {
        if (apply) change(QVUserInfo.Static);
    }
}
