/*
 * Puts a working shop screen on a headless host for tests. The constructor makes the profile with
 * its tables first, then the backend, the listeners and last the shop, because the later steps
 * need the host and the profile. A test sets currencies with Give, picks a card with Card, and
 * reads the outcome from the profile, from the texts ShopWallet keeps and from the recorded boxes.
 * ShopWallet writes to QVUserInfo.Static, so it changes whichever profile is current when an event
 * arrives.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Shop;

namespace Game.Tests.Fixtures;

/// <summary>
/// The shop built from its template over the fixture tables, with a wallet standing in for the
/// game flow's currency handlers and a recorder for boxes; a backend layer is attached local or online.
/// </summary>
public sealed class ShopFixture : IDisposable
{
    public ShopFixture(bool online = false, Action<HeadlessHost>? tables = null)
    {
        Profile = new ProfileFixture(tables);
        Profile.Profile.QVShopData.SetDefaultShopData();
        Backend = Profile.AttachBackend(online);
        // Wallet and box recorder exist before the shop is shown, so events sent while it opens
        // are heard too.
        Wallet = new SceneObject("wallet").AddComponent<ShopWallet>();
        Boxes = new SceneObject("boxes").AddComponent<MsgboxRecorder>();
        var canvas = UIFactory.Canvas("Screen");
        Shop = QVShopTemplates.Create(Host, QVShopTemplates.ShopPath, canvas.Transform).GetComponent<QVUIShop>()!;
        Shop.SceneObject.SetActive(true);
        Host.RunFrames(2);
    }

    public ProfileFixture Profile { get; }
    public HeadlessHost Host => Profile.Host;
    public QVUserInfo User => Profile.Profile;
    public QVBackend Backend { get; }
    public ScriptedBackendService Service => Profile.Service;
    public ShopWallet Wallet { get; }
    public MsgboxRecorder Boxes { get; }
    public QVUIShop Shop { get; }

    /// <summary>Sets the confirmed and working currencies alike.</summary>
    public void Give(long gold = 0, long gem = 0, int coupon = 0)
    {
        // An amount left out means zero, not unchanged: Give(gem: 50) also empties gold and
        // coupons. The working values come first because ReplaceByTemp makes them the confirmed
        // ones.
        User.HaveGoldTemp = gold;
        User.HaveGemTemp = gem;
        User.HaveCouponTemp = coupon;
        User.ReplaceByTemp();
    }

    public QVUIShopItem Card(QVUIShop.ShopItemKind tab, QVUIShop.PriceKind price, int index)
    {
        Shop.Activate(tab);
        // Single throws when no card or more than one matches; index is the item's own number, not
        // its place in the list.
        return Shop.shopItems.Single(i => i.priceKind == price && i.index == index);
    }

    public void Dispose() => Profile.Dispose();
}

/// <summary>Applies the currency events as the game flow does and keeps them as short texts.</summary>
public sealed class ShopWallet : Component
{
    public readonly List<string> Heard = new();
    public readonly List<bool> BackKeyHeld = new();

    protected override void Awake()
    {
        foreach (var e in new[] { QVEvents.EVENT_ADD_GOLD, QVEvents.EVENT_ADD_GEM, QVEvents.EVENT_ADD_COUPON, QVEvents.EVENT_ADD_AP, QVEvents.EVENT_PROTECT_BACKBUTTON })
            QVMessenger.AddListener(e, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    private static QVUserInfo P => QVUserInfo.Static;

    /// <summary>
    /// The amount is added as it comes, and gain only picks the closing mark: 100 with gain reads
    /// "gold 100 +". An event with apply false is still noted but changes no currency.
    /// </summary>
    public void EVENT_ADD_GOLD(int amount, bool shown, bool apply, bool gain) { Add("gold", amount, gain); if (apply) P.HaveGoldTemp += amount; }
    public void EVENT_ADD_GEM(int amount, bool shown, bool apply, bool gain) { Add("gem", amount, gain); if (apply) P.HaveGemTemp += amount; }
    public void EVENT_ADD_COUPON(int amount, bool shown, bool apply, bool gain) { Add("coupon", amount, gain); if (apply) P.HaveCouponTemp += amount; }
    public void EVENT_ADD_AP(int amount, bool shown, bool apply, bool gain, bool capped) { Add("ap", amount, gain); if (apply) P.HaveApTemp += amount; }
    public void EVENT_PROTECT_BACKBUTTON(bool on) => BackKeyHeld.Add(on);

    private void Add(string what, int amount, bool gain) => Heard.Add(string.Create(CultureInfo.InvariantCulture, $"{what} {amount} {(gain ? "+" : "-")}"));
}
