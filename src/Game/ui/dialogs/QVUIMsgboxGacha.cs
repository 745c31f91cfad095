/*
 * Queues a draw record through Popup and takes any such record when the manager offers it, while
 * Close clears the objects held in the list before hiding the box.
 */
using Engine;

namespace QV.UI.Dialogs;

/// <summary>The draw box: takes a draw record without filling anything; closing destroys the objects it holds.</summary>
public class QVUIMsgboxGacha : QVUIMsgboxBase
{
    public enum GachaMode { ONE = 0, TEN = 1 }

    public readonly List<SceneObject> objects = new();

    public static void Popup(GachaMode mode, IEnumerable<QVMsgboxGachaDataEntry> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        // The query runs here and copies each entry, so the queued record does not follow later
        // changes to the caller's list.
        Send(new QVMsgboxGachaData
        {
            mode = mode,
            entries = entries.Select(e => e.Copy()).ToList(),
            pauseGame = true,
        }, immediate: false);
    }

    public override bool WriteMessage(QVMsgboxData record) => record is QVMsgboxGachaData;

    public override void Close()
    {
        foreach (var o in objects) SceneObject.Destroy(o);
        objects.Clear();
        base.Close();
    }
}
