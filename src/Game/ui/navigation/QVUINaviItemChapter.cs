/*
 * Shows one chapter as a card and reports when it is chosen. CoroutineInitialize fills in the
 * number, name and picture and sets the lock cover, lock text and button from one flag, so they
 * agree; a press then broadcasts the stored chapter.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.UI.Common;

namespace QV.UI.Navigation;

/// <summary>A chapter on the chapter list: its number, name and picture, locked until the chapter before is cleared.</summary>
public sealed class QVUINaviItemChapter : Component
{
    public const int LockTextId = 10113;

    public UIText? textNumber;
    public UIText? textName;
    public UIText? textLock;
    public UIImage? picture;
    public UIButton? buttonSelect;
    public SceneObject? lockCover;
    public SceneObject? link;
    public SceneObject? unused;

    public int chapter;

    /// <summary>
    /// Read from the cover's own active flag, so a card without a cover counts as unlocked.
    /// </summary>
    public bool IsLocked => lockCover is { ActiveSelf: true };

    protected override void Awake() => buttonSelect?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_SELECTED_NEXT_CHAPTER, chapter));

    public IEnumerator CoroutineInitialize(int chapter, string name, string pictureName, bool locked, bool notLast)
    {
        this.chapter = chapter;
        if (textNumber != null) textNumber.Text = chapter.ToString(CultureInfo.InvariantCulture);
        if (textName != null) textName.Text = name;
        // When no sprite is found the picture keeps its present look. When one is, white replaces
        // the placeholder tint so the sprite shows its own colours.
        if (picture != null && QVThemeSprites.Find("Sprite/Navi/" + pictureName) is { } sprite)
        {
            picture.Sprite = sprite;
            picture.Color = Color.White;
        }
        if (textLock != null)
        {
            textLock.SceneObject.SetActive(locked);
            // The text names the chapter before this one: a locked chapter 4 shows 3.
            if (locked) textLock.Text = QVApplication.Text(LockTextId, (chapter - 1).ToString(CultureInfo.InvariantCulture));
        }
        lockCover?.SetActive(locked);
        if (buttonSelect != null) buttonSelect.Interactable = !locked;
        link?.SetActive(notLast);
        yield return Wait.Seconds(0.01f);
    }
}
