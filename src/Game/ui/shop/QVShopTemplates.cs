using Engine;
using QV.UI.Details;
using QV.UI.Dialogs;

namespace QV.UI.Shop;

/// <summary>The shop's templates by path: the screen, its goods card, the draw screen and its card, and the item detail.</summary>
public static class QVShopTemplates
{
    public const string ShopPath = "UI/Shop/QVUIShop";
    public const string GoodsPath = "UI/Shop/QVUIShopItem";
    public const string ResultGachaPath = "UI/Shop/QVUIResultGacha";
    public const string GachaItemPath = "UI/Shop/QVUIGachaItem";
    public const string FancyDetailPath = "UI/Detail/QVUIFancyDetail";

    public static void Register(EngineHost host)
    {
        if (host.Templates.Has(ShopPath)) return;
        host.Templates.Register(GoodsPath, QVUIShopItemTemplate.Build);
        host.Templates.Register(GachaItemPath, QVUIGachaItemTemplate.Build);
        host.Templates.Register(ResultGachaPath, QVUIResultGachaTemplate.Build);
        host.Templates.Register(ShopPath, () => QVUIShopTemplate.Build(host));
        host.Templates.Register(FancyDetailPath, QVUIFancyDetailTemplate.Build);
    }

    /// <summary>Registers the templates when needed and makes one of them under the parent, hidden.</summary>
    public static SceneObject Create(EngineHost host, string path, Transform parent)
    {
        Register(host);
        var obj = host.Templates.Instantiate(path, parent);
        obj.SetActive(false);
        return obj;
    }
}
