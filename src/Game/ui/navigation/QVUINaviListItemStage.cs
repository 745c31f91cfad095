/*
 * Fills one line of stage nodes and applies the player's progress to it. CoroutineInitialize first
 * resets all nodes, then sets up the existing stages one at a time, and at the end marks the
 * cleared ones, opens buttons and marks the current one. The nodes change their own looks; this
 * class decides which of them do.
 */
using System.Collections;
using Engine;

namespace QV.UI.Navigation;

/// <summary>A line of nine stage nodes; the last line of a chapter may hold fewer.</summary>
public sealed class QVUINaviListItemStage : Component
{
    public QVUINaviItemStage[] nodes = [];

    protected override void Awake()
    {
        foreach (var node in nodes)
            node.button?.OnClick.AddListener(node.ButttonPressed);
    }

    public IEnumerator CoroutineInitialize(int chapter, int firstStage, int numActive, int numClear, bool isLastLine, bool isThereBoss)
    {
        foreach (var node in nodes) node.SetActivate(false);
        for (var k = 0; k < numActive && k < nodes.Length; k++)
        {
            var node = nodes[k];
            node.Initialized(chapter, firstStage + k);
            // The line's last stage is special in two cases: on the chapter's last line it gets
            // the pulsing boss look and loses its link, as no stage follows; on an earlier line
            // isThereBoss gives it a still boss marker.
            if (k == numActive - 1)
            {
                if (isLastLine)
                {
                    node.link?.SetActive(false);
                    node.ActivateBossMode();
                }
                else if (isThereBoss)
                {
                    node.bossMarker?.SetActive(true);
                    node.normalMarker?.SetActive(false);
                }
            }
            yield return Wait.Seconds(0.01f);
        }
        // Comes after the loop, since a negative count must mark nothing and a full line marks all
        // its nodes.
        for (var k = 0; k < numClear && k < nodes.Length; k++) nodes[k].SetClearMode(true);
        // Only stages that exist open: a cleared chapter's short last line has no node past its end.
        var open = Math.Min(numClear, numActive - 1);
        for (var k = 0; k <= open && k < nodes.Length; k++)
            if (nodes[k].button is { } b) b.Interactable = true;
        // Must follow SetClearMode and the reset. With numClear 4 of 9, index 4 becomes current;
        // with 9 of 9 none does.
        if (numClear >= 0 && numClear < numActive && numClear < nodes.Length) nodes[numClear].MarkCurrent();
    }

    public void EnableButton(bool flag)
    {
        foreach (var node in nodes)
            if (node.button != null) node.button.Interactable = flag;
    }
}
