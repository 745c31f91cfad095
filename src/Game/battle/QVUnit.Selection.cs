using QV.UI.Dialogs;

namespace QV.Battle;

// The selection marker under the unit: green on the player's side, red on the others.
public partial class QVUnit
{
    public QVUISelection? selection;

    private QVUISelection? Selection => selection ??= GetComponentInChildren<QVUISelection>(includeInactive: true);

    public void ShowSelectionMarker(bool on)
    {
        var marker = Selection;
        if (marker == null) return;
        if (on)
        {
            if (team == QVControl.TeamType.PLAYER) marker.SetColor(0f, 1f, 0f, 1f);
            else marker.SetColor(1f, 0f, 0f, 1f);
        }
        if (marker.SceneObject.ActiveSelf != on) marker.SceneObject.SetActive(on);
    }
}
