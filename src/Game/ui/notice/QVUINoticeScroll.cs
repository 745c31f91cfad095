using System.Globalization;
using Engine;
using QV.Backend;
using Tz;

namespace QV.UI.Notice;

/// <summary>The notice list: each time it shows it makes one item per notice of the backend layer's list.</summary>
public class QVUINoticeScroll : Component
{
    /// <summary>The template path of one row.</summary>
    public string itemTemplate = "";
    public Transform? content;
    /// <summary>Shown while the list is empty.</summary>
    public SceneObject? emptyHint;

    public SceneObject? LastItem { get; private set; }

    public static QVUINoticeScroll? Static() => TzSingleton.Peek<QVUINoticeScroll>();

    protected override void Awake() => TzSingleton.Set(this);

    protected override void OnEnable() => PopulateList();

    public void PopulateList()
    {
        RemoveAllListViewItem();
        var list = QVBackend.Instance?.notices ?? [];
        foreach (var notice in list) Populate(notice);
        emptyHint?.SetActive(list.Count == 0);
    }

    public void RemoveAllListViewItem()
    {
        if (content == null) return;
        foreach (var child in content.Children.ToList()) SceneObject.Destroy(child.SceneObject);
        LastItem = null;
    }

    public void Populate(QVNoticeData notice)
    {
        if (itemTemplate.Length == 0 || content == null) return;
        var item = SceneObject.Instantiate(itemTemplate, content);
        item.Name = notice.GetHashCode().ToString(CultureInfo.InvariantCulture);
        item.SetActive(true);
        item.GetComponent<QVUINoticeListItem>()?.Init(notice);
        LastItem = item;
    }
}
