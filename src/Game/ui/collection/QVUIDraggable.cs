using System.Numerics;
using Engine;
using QV.App;

namespace QV.UI.Collection;

/// <summary>Makes a card draggable between the rows of its swap manager, reporting each part of the drag to it alone.</summary>
public sealed class QVUIDraggable : Component
{
    public QVUIInvenSwapManager? m_SwapManager;

    protected override void Awake()
    {
        var trigger = SceneObject.GetComponent<UIEventTrigger>() ?? SceneObject.AddComponent<UIEventTrigger>();
        trigger.Add(PointerEventKind.BeginDrag, _ => Report(QVEvents.EVENT_BEGIN_INVEN_ITEM_DRAG));
        trigger.Add(PointerEventKind.Drag, e =>
        {
            Transform.Position = new Vector3(e.Position, 0);
            Report(QVEvents.EVENT_INVEN_ITEM_DRAG);
        });
        trigger.Add(PointerEventKind.EndDrag, _ => Report(QVEvents.EVENT_END_INVEN_ITEM_DRAG));
    }

    private void Report(string e)
    {
        if (m_SwapManager is { IsDestroyed: false } manager) QVMessenger.BroadcastToTarget(e, manager.SceneObject, Transform);
    }
}
