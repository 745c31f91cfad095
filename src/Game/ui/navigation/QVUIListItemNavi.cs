/*
 * Fills one line of the single-chapter panel with stage nodes and shows the player's progress
 * along it. Awake wires each node's button to that node; CoroutineInitialize then closes all
 * nodes, reveals the stages that exist one at a time, and afterwards marks the cleared ones, opens
 * the reachable ones and highlights the current one. A pressed node broadcasts its chapter and
 * stage, which QVUINavi answers by switching the buttons off through EnableButton.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.UI.Common;

namespace QV.UI.Navigation;

/// <summary>A line of nine stage nodes of the single-chapter panel; a chapter's last stage is its bonus stage, the one before its boss.</summary>
public sealed class QVUIListItemNavi : Component
{
    public sealed class Node
    {
        public SceneObject? rootNode;
        public SceneObject? rootButton;
        public UIText? textStage;
        public SceneObject? imageClear;
        public UIImage? imageArrow;
        public UIImage? imageBonus;
        public SceneObject? imageBoss;
        public SceneObject? imagePlayer;
        public UIButton? buttonStage;
        public int chapter;
        public int stage;

        /// <summary>
        /// Chapter and stage are read at the press, so the listener added once in Awake stays right
        /// after CoroutineInitialize sets them. The jump to 1.5 gives the half-second tween a size
        /// to settle back from.
        /// </summary>
        public void ButttonPressed()
        {
            if (rootButton != null)
            {
                rootButton.Transform.LocalScale = new Vector3(1.5f);
                TweenScale.Begin(rootButton, 0.5f, Vector3.One, EaseType.InBounce);
            }
            QVMessenger.Broadcast(QVEvents.EVENT_SELECTED_NEXT_STAGE, chapter, stage);
        }
    }

    public Node[] nodes = [];
    public int chapter = -1;
    public int firstStage = -1;

    protected override void Awake()
    {
        // The nodes array must be filled before Awake runs, or no button gets a listener.
        foreach (var node in nodes) node.buttonStage?.OnClick.AddListener(node.ButttonPressed);
    }

    /// <summary>
    /// Both counts are relative to this line. A negative numClear means progress ends on an earlier
    /// line, and no node opens. It expects a newly built line, because the bonus, boss and player
    /// marks are shown here but not hidden first.
    /// </summary>
    public IEnumerator CoroutineInitialize(int chapter, int firstStage, int numActive, int numClear, bool isLastLine, bool isThereBoss)
    {
        this.chapter = chapter;
        this.firstStage = firstStage;
        foreach (var node in nodes)
        {
            node.rootNode?.SetActive(false);
            node.imageClear?.SetActive(false);
            if (node.buttonStage != null) node.buttonStage.Interactable = false;
        }
        for (var k = 0; k < numActive && k < nodes.Length; k++)
        {
            var node = nodes[k];
            (node.chapter, node.stage) = (chapter, firstStage + k);
            if (node.textStage != null) node.textStage.Text = node.stage.ToString(CultureInfo.InvariantCulture);
            node.rootNode?.SetActive(true);
            if (isLastLine && k == numActive - 1)
            {
                node.imageArrow?.SceneObject.SetActive(false);
                node.imageBonus?.SceneObject.SetActive(true);
                if (numClear < k) Pulse(node.imageBonus?.SceneObject);
                else
                {
                    if (node.imageBonus != null) node.imageBonus.Color = QVTheme.StageLocked;
                    if (node.buttonStage != null) node.buttonStage.Interactable = false;
                }
            }
            else if (isLastLine && k == numActive - 2)
            {
                // With 20 stages in nines the last line holds 19 and 20, so index 0 is the boss.
                // With 19 stages the last line holds just the bonus, and isThereBoss marks stage
                // 18 at the end of the line before.
                node.imageBoss?.SetActive(true);
                Pulse(node.imageBoss);
            }
            else if (!isLastLine && isThereBoss && k == numActive - 1) node.imageBoss?.SetActive(true);
            if (numClear < k && node.textStage != null) node.textStage.Color = QVTheme.StageLocked;
            // Buttons open only after this loop, so no stage can be pressed while the line is
            // still appearing.
            yield return Wait.Seconds(0.01f);
        }
        for (var k = 0; k < numClear && k < nodes.Length; k++)
        {
            nodes[k].imageClear?.SetActive(true);
            if (nodes[k].imageArrow != null) nodes[k].imageArrow!.Color = QVTheme.Positive;
        }
        // Only nodes of stages that exist open, also on a cleared chapter's short last line.
        var open = Math.Min(numClear, numActive - 1);
        // With numClear 3 of 9 this opens indices 0 to 3, the three cleared stages and the next
        // one.
        for (var k = 0; k <= open && k < nodes.Length; k++)
            if (nodes[k].buttonStage is { } b) b.Interactable = true;
        // A fully cleared line has numClear equal to numActive, so no node on it is current.
        if (numClear >= 0 && numClear < numActive && numClear < nodes.Length)
        {
            var current = nodes[numClear];
            if (current.buttonStage != null) current.buttonStage.Interactable = true;
            if (current.textStage != null) current.textStage.Color = QVTheme.Positive;
            current.imagePlayer?.SetActive(true);
            if (current.rootButton != null)
            {
                var tween = current.rootButton.GetComponent<TweenScale>() ?? current.rootButton.AddComponent<TweenScale>();
                (tween.From, tween.To, tween.Duration, tween.Style) = (new Vector3(1.3f), new Vector3(1.2f), 0.25f, TweenStyle.PingPong);
                tween.PlayForward();
            }
        }
    }

    /// <summary>
    /// Ignores progress: passing true would also open stages that CoroutineInitialize left closed.
    /// </summary>
    public void EnableButton(bool flag)
    {
        foreach (var node in nodes)
            if (node.buttonStage != null) node.buttonStage.Interactable = flag;
    }

    private static void Pulse(SceneObject? target)
    {
        if (target == null) return;
        // An existing tween is reused, so repeated calls do not stack several on one object.
        var tween = target.GetComponent<TweenScale>() ?? target.AddComponent<TweenScale>();
        (tween.From, tween.To, tween.Duration, tween.Style) = (new Vector3(1.05f), Vector3.One, 0.5f, TweenStyle.PingPong);
        tween.PlayForward();
    }
}
