/*
 * Shows one received post until OK is pressed. QVUIPost calls Initialized and then activates the
 * object; OK merely deactivates it, and OnDisable asks for the list to be rebuilt and destroys the
 * tiles, so hiding it in another way cleans up as well.
 */
using Engine;
using QV.App;
using QV.Backend;

namespace QV.UI.Mail;

/// <summary>The pop-up that shows a received post's text and what it gave.</summary>
public sealed class QVUIPostContens : Component
{
    public UIText? titleText;
    public UIText? contentText;
    public SceneObject? hiddenButton;
    public UIButton? closeButton;
    public Transform? itemContent;

    private readonly List<SceneObject> itemCopies = new();

    public IReadOnlyList<SceneObject> ItemCopies => itemCopies;

    protected override void Awake() => closeButton?.OnClick.AddListener(() => SceneObject.SetActive(false));

    protected override void OnEnable() => hiddenButton?.SetActive(false);

    public void Initialized(QVPostData post, IReadOnlyList<QVUIPostItem> itemRows)
    {
        if (titleText != null) titleText.Text = post.Title;
        if (contentText != null) contentText.Text = post.content.Replace("/n", "\n");
        // Makes new tiles from each row's icon path and count text, because the rows belong to the
        // post's list entry and are destroyed when the list is rebuilt.
        foreach (var row in itemRows)
        {
            var copy = Host.Templates.Instantiate(QVUIPostBoxTemplate.ItemPath, itemContent);
            var item = copy.GetComponent<QVUIPostItem>()!;
            item.Set(row.IconPath ?? QVUIPostItem.LetterIcon, row.countText?.Text ?? "");
            copy.SetActive(true);
            itemCopies.Add(copy);
        }
    }

    protected override void OnDisable()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_UI_REFRESH_POSTBOX);
        foreach (var copy in itemCopies) SceneObject.Destroy(copy);
        itemCopies.Clear();
    }
}
